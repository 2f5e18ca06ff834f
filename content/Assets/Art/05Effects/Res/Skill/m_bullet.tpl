{
  "objects": [
    {
      "name": "m_bullet",
      "children": [{ "name": "root", "scale": [1, 1, 1], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_monster", "Band": "Effects" } }] }]
    }
  ]
}
