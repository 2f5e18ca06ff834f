{
  "objects": [
    {
      "name": "fx_whirlwind",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_whirlwind-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": true,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_whirlwind-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_whirlwind-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_whirlwind-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_whirlwind-play_04"]
              }
            }
          ]
        }
      ]
    }
  ]
}
