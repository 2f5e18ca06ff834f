{
  "objects": [
    {
      "name": "101_ex",
      "children": [
        {
          "name": "root",
          "scale": [3.25, 3.25, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_whirlwind-play_01", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
