{
  "objects": [
    {
      "name": "116_drone",
      "comps": [{ "type": "FollowPendant", "fields": { "offset": [-0.9, 0.9, 0] } }],
      "children": [
        {
          "name": "root",
          "scale": [0.914, 0.914, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#bullet_drone", "Band": "Effects" } }]
        }
      ]
    }
  ]
}
