{
  "objects": [
    {
      "name": "100_ex",
      "children": [
        {
          "name": "root",
          "scale": [0.522, 0.522, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_lightning", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
