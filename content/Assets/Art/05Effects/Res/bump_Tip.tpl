{
  "objects": [
    {
      "name": "bump_Tip",
      "children": [
        {
          "name": "root",
          "euler": [0, 0, 90],
          "scale": [1.563, 1.563, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_warning_line", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
