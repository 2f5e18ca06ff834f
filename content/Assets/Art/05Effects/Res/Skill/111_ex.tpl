{
  "objects": [
    {
      "name": "111_ex",
      "children": [
        {
          "name": "root",
          "scale": [0.938, 0.938, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_fire-play_01", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
