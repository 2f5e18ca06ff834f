{
  "objects": [
    {
      "name": "BossShow03",
      "children": [
        {
          "name": "Visual",
          "scale": [2.5, 2.5, 1],
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_spawn-play_01", "Band": "Effects", "Tint": "#FF5040FF" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": true,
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
                "Duration": 0.5,
                "Looping": false,
                "Rate": 80,
                "Lifetime": { "Min": 0.25, "Max": 0.5 },
                "StartSpeed": { "Min": 1.5, "Max": 3 },
                "StartSize": { "Min": 0.096, "Max": 0.16 },
                "StartColor": "#FF8060FF",
                "ColorOverLife": { "Start": "#FF8060FF", "End": "#FF202000" },
                "MaxParticles": 48
              }
            }
          ]
        }
      ]
    }
  ]
}
