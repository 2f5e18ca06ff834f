{
  "objects": [
    {
      "id": 1,
      "name": "fx_whirlwind",
      "comps": [
        { "type": "SpriteView", "fields": { "Band": "Effects", "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_whirlwind-play_01" } },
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
