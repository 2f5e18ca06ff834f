{
  "objects": [
    {
      "name": "m_head",
      "children": [
        {
          "name": "root",
          "scale": [1.089, 1.089, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#slime-idle_01", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
