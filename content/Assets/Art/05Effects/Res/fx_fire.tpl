{
  "objects": [
    {
      "name": "fx_fire",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_fire-play_01", "Band": "Effects" } },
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
  ]
}
