{
  "objects": [
    {
      "name": "104",
      "children": [
        {
          "name": "root",
          "scale": [1.143, 1.143, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_axe", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
