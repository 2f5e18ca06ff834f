{
  "objects": [
    {
      "id": 1,
      "name": "fx_pickup",
      "comps": [
        { "type": "SpriteView", "fields": { "Band": "Effects", "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_01" } },
        {
          "type": "XSpriteFrameWrap",
          "fields": {
            "isLoop": false,
            "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_04"]
          }
        }
      ]
    }
  ]
}
