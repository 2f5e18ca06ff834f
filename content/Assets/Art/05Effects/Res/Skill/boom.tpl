{
  "objects": [
    {
      "name": "boom",
      "children": [
        {
          "name": "root",
          "scale": [0.625, 0.625, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_explosion-play_01", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
