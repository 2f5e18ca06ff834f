{
  "objects": [
    {
      "name": "117",
      "children": [
        {
          "name": "root",
          "euler": [0, 0, 90],
          "scale": [3, 1, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_laser", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
