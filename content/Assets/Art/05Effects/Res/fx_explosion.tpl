{
  "objects": [
    {
      "name": "fx_explosion",
      "children": [
        {
          "name": "Visual",
          "scale": [1.2, 1.2, 1],
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_explosion-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": false,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_explosion-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_explosion-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_explosion-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_explosion-play_04", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_explosion-play_05", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_explosion-play_06"]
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
                "Duration": 0.2,
                "Looping": false,
                "Rate": 120,
                "Lifetime": { "Min": 0.25, "Max": 0.5 },
                "StartSpeed": { "Min": 2.5, "Max": 5 },
                "StartSize": { "Min": 0.108, "Max": 0.18 },
                "StartColor": "#FFD060FF",
                "ColorOverLife": { "Start": "#FFD060FF", "End": "#FF402000" },
                "MaxParticles": 48
              }
            }
          ]
        }
      ]
    }
  ]
}
