{
  "objects": [
    {
      "name": "115",
      "children": [
        {
          "name": "root",
          "scale": [1.563, 1.563, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_forcefield-play_01", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
