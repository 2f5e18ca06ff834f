{
  "objects": [
    {
      "name": "116",
      "children": [
        {
          "name": "root",
          "scale": [0.783, 0.783, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_energy", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
