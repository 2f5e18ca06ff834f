{
  "objects": [
    {
      "name": "HitEffect",
      "children": [
        {
          "name": "Visual",
          "scale": [0.8, 0.8, 1],
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": false,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_04"]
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
                "Duration": 0.1,
                "Looping": false,
                "Rate": 80,
                "Lifetime": { "Min": 0.25, "Max": 0.5 },
                "StartSpeed": { "Min": 2, "Max": 4 },
                "StartSize": { "Min": 0.06, "Max": 0.1 },
                "StartColor": "#FFFFFFFF",
                "ColorOverLife": { "Start": "#FFFFFFFF", "End": "#FFE0A000" },
                "MaxParticles": 48
              }
            }
          ]
        }
      ]
    }
  ]
}
