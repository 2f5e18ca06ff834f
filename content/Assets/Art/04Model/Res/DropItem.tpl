{
  "objects": [
    { "name": "DropItem", "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#gem_green", "Band": "Drops", "SortByY": true } }] }
  ]
}
