{
  "objects": [
    { "id": 1, "name": "fx_shield", "comps": [{ "type": "SpriteView", "fields": { "Band": "Effects", "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_shield" } }] }
  ]
}
