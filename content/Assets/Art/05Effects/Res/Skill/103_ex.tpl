{
  "objects": [
    {
      "name": "103_ex",
      "children": [
        {
          "name": "root",
          "scale": [1.667, 1.667, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_warning_circle", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
