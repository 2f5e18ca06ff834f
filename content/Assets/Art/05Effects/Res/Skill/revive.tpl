{
  "objects": [
    {
      "name": "revive",
      "children": [
        {
          "name": "root",
          "scale": [5.208, 5.208, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_forcefield-play_01", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
