{
  "objects": [
    {
      "name": "fx_pickup",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_pickup-play_01", "Band": "Effects" } },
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
  ]
}
