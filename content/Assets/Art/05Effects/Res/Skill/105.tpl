{
  "objects": [
    {
      "name": "105",
      "children": [
        {
          "name": "root",
          "scale": [0.968, 0.968, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_shuriken", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
