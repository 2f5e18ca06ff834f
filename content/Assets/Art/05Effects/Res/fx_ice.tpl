{
  "objects": [
    {
      "name": "fx_ice",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_ice-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": false,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_ice-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_ice-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_ice-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_ice-play_04"]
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
                "StartSize": { "Min": 0.06, "Max": 0.1 },
                "StartColor": "#E0FAFFFF",
                "ColorOverLife": { "Start": "#E0FAFFFF", "End": "#80D0FF00" },
                "MaxParticles": 48
              }
            }
          ]
        }
      ]
    }
  ]
}
