{
  "objects": [
    {
      "name": "m_web",
      "children": [
        {
          "name": "root",
          "scale": [1.944, 1.944, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_poison", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
