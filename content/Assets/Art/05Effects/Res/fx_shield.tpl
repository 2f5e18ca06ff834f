{
  "objects": [
    {
      "name": "fx_shield",
      "children": [{ "name": "Visual", "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_shield", "Band": "Effects" } }] }]
    }
  ]
}
