{
  "objects": [
    {
      "name": "110",
      "children": [
        {
          "name": "root",
          "scale": [0.955, 0.955, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_lightning", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
