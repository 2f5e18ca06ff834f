{
  "objects": [
    {
      "name": "FX_FightExp",
      "children": [
        {
          "name": "Visual",
          "scale": [0.6, 0.6, 1],
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_01", "Band": "Effects", "Tint": "#A0FFB0FF" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": true,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_04"]
              }
            }
          ]
        }
      ]
    }
  ]
}
