{
  "objects": [
    {
      "name": "fx_hit",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": false,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_hit-play_04"]
              }
            }
          ]
        }
      ]
    }
  ]
}
