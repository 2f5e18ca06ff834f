{
  "objects": [
    {
      "name": "fx_spawn",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_spawn-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": false,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_spawn-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_spawn-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_spawn-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_spawn-play_04"]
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
                "Rate": 60,
                "Lifetime": { "Min": 0.25, "Max": 0.5 },
                "StartSpeed": { "Min": 1.5, "Max": 3 },
                "StartSize": { "Min": 0.072, "Max": 0.12 },
                "StartColor": "#FFFFFFFF",
                "ColorOverLife": { "Start": "#FFFFFFFF", "End": "#B070FF00" },
                "MaxParticles": 48
              }
            }
          ]
        }
      ]
    }
  ]
}
