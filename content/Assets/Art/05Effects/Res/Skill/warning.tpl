{
  "objects": [
    {
      "name": "warning",
      "children": [
        {
          "name": "root",
          "scale": [0.521, 0.521, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_warning_circle", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
