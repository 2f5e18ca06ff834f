{
  "objects": [
    { "name": "hero_knight", "comps": [{ "type": "SpriteView", "fields": { "Band": "Bodies", "SortByY": true } }, { "type": "XSpriteAnimatorWrap" }] }
  ]
}
