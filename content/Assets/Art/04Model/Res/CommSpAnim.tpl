{
  "objects": [
    { "name": "CommSpAnim", "comps": [{ "type": "SpriteView", "fields": { "Band": "Bodies", "SortByY": true } }, { "type": "XSpriteAnimatorWrap" }] }
  ]
}
