{
  "objects": [
    {
      "name": "106",
      "children": [
        {
          "name": "root",
          "scale": [1.625, 1.625, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_whirlwind-play_01", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
