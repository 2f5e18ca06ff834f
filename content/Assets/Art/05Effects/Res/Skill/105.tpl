{
  "objects": [
    {
      "name": "105",
      "children": [
        {
          "name": "root",
          "scale": [1.071, 1.071, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_shuriken", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
