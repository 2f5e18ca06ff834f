{
  "objects": [
    {
      "name": "112",
      "children": [
        { "name": "root", "scale": [1, 1, 1], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_boomerang", "Band": "Effects" } }] }
      ]
    }
  ]
}
