{
  "objects": [
    {
      "name": "fx_lightning",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_lightning-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": false,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_lightning-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_lightning-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_lightning-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_lightning-play_04"]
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
                "Duration": 0.15,
                "Looping": false,
                "Rate": 80,
                "Lifetime": { "Min": 0.25, "Max": 0.5 },
                "StartSpeed": { "Min": 2, "Max": 4 },
                "StartSize": { "Min": 0.06, "Max": 0.1 },
                "StartColor": "#C8F0FFFF",
                "ColorOverLife": { "Start": "#C8F0FFFF", "End": "#4080FF00" },
                "MaxParticles": 48
              }
            }
          ]
        }
      ]
    }
  ]
}
