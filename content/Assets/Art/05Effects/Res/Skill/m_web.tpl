{
  "objects": [
    {
      "name": "m_web",
      "children": [
        {
          "name": "root",
          "scale": [1.667, 1.667, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_poison", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
