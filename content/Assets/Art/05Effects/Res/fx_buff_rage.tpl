{
  "objects": [
    {
      "name": "fx_buff_rage",
      "children": [
        {
          "name": "Visual",
          "scale": [0.8, 0.8, 1],
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_fire-play_01", "Band": "Effects", "Tint": "#FF6050C0" } },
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
