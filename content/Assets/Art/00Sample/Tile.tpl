{
  "objects": [
    { "name": "Tile", "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/00Sample/Sample.atlas#tile_a", "Band": "Ground" } }] }
  ]
}
