{
  "objects": [
    {
      "name": "101",
      "children": [
        {
          "name": "root",
          "pos": [0, 0.9, 0],
          "scale": [1.94, 1.94, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_blade", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
