{
  "objects": [
    {
      "id": 1,
      "name": "fx_fire",
      "comps": [
        { "type": "SpriteView", "fields": { "Band": "Effects", "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_fire-play_01" } },
        {
          "type": "XSpriteFrameWrap",
          "fields": {
            "isLoop": true,
            "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_fire-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_fire-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_fire-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_fire-play_04"]
          }
        }
      ]
    }
  ]
}
