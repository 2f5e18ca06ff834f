{
  "objects": [
    {
      "name": "fx_warning_circle",
      "children": [{ "name": "Visual", "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_warning_circle", "Band": "Effects" } }] }]
    }
  ]
}
