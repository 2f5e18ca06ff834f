{
  "objects": [
    {
      "name": "113",
      "children": [
        {
          "name": "root",
          "scale": [3.125, 3.125, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_ice-play_01", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
