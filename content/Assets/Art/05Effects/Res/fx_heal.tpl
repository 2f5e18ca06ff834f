{
  "objects": [
    {
      "name": "fx_heal",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_heal-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": false,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_heal-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_heal-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_heal-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_heal-play_04"]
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
                "Duration": 0.4,
                "Looping": false,
                "Rate": 40,
                "Lifetime": { "Min": 0.25, "Max": 0.5 },
                "StartSpeed": { "Min": 0.75, "Max": 1.5 },
                "StartSize": { "Min": 0.072, "Max": 0.12 },
                "StartColor": "#80FF90FF",
                "ColorOverLife": { "Start": "#80FF90FF", "End": "#20C04000" },
                "MaxParticles": 48
              }
            }
          ]
        }
      ]
    }
  ]
}
