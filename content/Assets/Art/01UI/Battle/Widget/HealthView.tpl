{
  "objects": [
    {
      "name": "HealthView",
      "scale": [2.2, 2.2, 1],
      "children": [
        { "name": "Bg", "pos": [0, 0, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#hp_bg", "Band": "Overhead", "Order": 0 } }] },
        {
          "name": "HpBar",
          "pos": [-0.3, 0, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#hp_bar_green", "Band": "Overhead", "Order": 1 } }]
        },
        {
          "name": "HpBarLow",
          "active": false,
          "pos": [-0.3, 0, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#hp_bar", "Band": "Overhead", "Order": 1 } }]
        },
        {
          "name": "Bg2",
          "pos": [0, -0.1, 0],
          "scale": [1, 0.7, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#hp_bg", "Band": "Overhead", "Order": 0 } }]
        },
        {
          "name": "CDBar",
          "pos": [-0.3, -0.1, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#cd_bar", "Band": "Overhead", "Order": 1 } }]
        },
        { "name": "BulletCdRoot", "pos": [0, -0.11, 0] },
        {
          "name": "BulletPrefab",
          "active": false,
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#bullet_pip", "Band": "Overhead", "Order": 2 } }]
        }
      ]
    }
  ]
}
