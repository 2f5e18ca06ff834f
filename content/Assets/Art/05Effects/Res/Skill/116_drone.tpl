{
  "objects": [
    {
      "name": "116_drone",
      "children": [
        {
          "name": "root",
          "scale": [0.914, 0.914, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_drone", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
