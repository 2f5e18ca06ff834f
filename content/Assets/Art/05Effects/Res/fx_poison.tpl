{
  "objects": [
    {
      "name": "fx_poison",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_poison-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": true,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_poison-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_poison-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_poison-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_poison-play_04"]
              }
            }
          ]
        }
      ]
    }
  ]
}
