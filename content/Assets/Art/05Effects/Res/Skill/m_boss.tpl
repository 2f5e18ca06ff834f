{
  "objects": [
    {
      "name": "m_boss",
      "children": [
        {
          "name": "root",
          "scale": [1.19, 1.19, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_monster", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
