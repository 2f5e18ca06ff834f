{
  "objects": [
    {
      "name": "m_head",
      "children": [
        {
          "name": "root",
          "scale": [1.134, 1.134, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#slime-idle_01", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
