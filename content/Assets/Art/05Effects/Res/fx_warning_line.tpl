{
  "objects": [
    { "id": 1, "name": "fx_warning_line", "comps": [{ "type": "SpriteView", "fields": { "Band": "Effects", "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_warning_line" } }] }
  ]
}
