{
  "objects": [
    {
      "name": "114",
      "children": [
        {
          "name": "root",
          "euler": [0, 0, 90],
          "scale": [1, 1, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_rocket", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
