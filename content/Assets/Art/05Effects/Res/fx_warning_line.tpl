{
  "objects": [
    {
      "name": "fx_warning_line",
      "children": [{ "name": "Visual", "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_warning_line", "Band": "Effects" } }] }]
    }
  ]
}
