{
  "objects": [
    {
      "name": "fx_levelup",
      "children": [
        {
          "name": "Visual",
          "scale": [1.2, 1.2, 1],
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_levelup-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": false,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_levelup-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_levelup-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_levelup-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_levelup-play_04"]
              }
            }
          ]
        },
        {
          "name": "Particles",
          "comps": [
            {
              "type": "Emitter",
              "fields": {
                "Duration": 0.3,
                "Looping": false,
                "Rate": 100,
                "Lifetime": { "Min": 0.25, "Max": 0.5 },
                "StartSpeed": { "Min": 2, "Max": 4 },
                "StartSize": { "Min": 0.084, "Max": 0.14 },
                "StartColor": "#FFF080FF",
                "ColorOverLife": { "Start": "#FFF080FF", "End": "#FFB02000" },
                "MaxParticles": 48
              }
            }
          ]
        }
      ]
    }
  ]
}
