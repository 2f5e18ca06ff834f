{
  "objects": [
    { "name": "DropBoxItem", "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coinbox", "Band": "Drops", "SortByY": true } }] }
  ]
}
