{
  "objects": [
    {
      "id": 1,
      "name": "fx_gravity",
      "comps": [
        { "type": "SpriteView", "fields": { "Band": "Effects", "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_gravity-play_01" } },
        {
          "type": "XSpriteFrameWrap",
          "fields": {
            "isLoop": true,
            "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_gravity-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_gravity-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_gravity-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_gravity-play_04"]
          }
        }
      ]
    }
  ]
}
