{
  "objects": [
    {
      "name": "111",
      "children": [
        {
          "name": "root",
          "scale": [0.923, 0.923, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_gyro", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
