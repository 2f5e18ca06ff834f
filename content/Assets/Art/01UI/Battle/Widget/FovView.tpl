{
  "objects": [
    {
      "name": "FovView",
      "comps": [{ "type": "FollowTarget" }],
      "children": [
        { "name": "Mask", "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#fov_mask", "Band": "Overhead", "Order": -10 } }] },
        {
          "name": "Top",
          "pos": [0, 11.28, 0],
          "scale": [250, 125, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Tint": "#000000E6", "Band": "Overhead", "Order": -10 } }]
        },
        {
          "name": "Bottom",
          "pos": [0, -11.28, 0],
          "scale": [250, 125, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Tint": "#000000E6", "Band": "Overhead", "Order": -10 } }]
        },
        {
          "name": "Left",
          "pos": [-11.28, 0, 0],
          "scale": [125, 16, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Tint": "#000000E6", "Band": "Overhead", "Order": -10 } }]
        },
        {
          "name": "Right",
          "pos": [11.28, 0, 0],
          "scale": [125, 16, 1],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Tint": "#000000E6", "Band": "Overhead", "Order": -10 } }]
        }
      ]
    }
  ]
}
