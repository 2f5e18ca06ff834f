{
  "objects": [
    {
      "name": "DirRootView",
      "children": [
        {
          "name": "Dir_100",
          "active": false,
          "pos": [0, 1.45, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#joystick_arrow", "Tint": "#FFFFFFB0", "Band": "Overhead", "Order": 3 } }]
        },
        {
          "name": "Dir_101",
          "active": false,
          "pos": [0, 1.45, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#joystick_arrow", "Tint": "#FFFFFFB0", "Band": "Overhead", "Order": 3 } }]
        },
        {
          "name": "Dir_102",
          "active": false,
          "pos": [0, 1.45, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#joystick_arrow", "Tint": "#FFFFFFB0", "Band": "Overhead", "Order": 3 } }]
        },
        {
          "name": "Dir_103",
          "active": false,
          "pos": [0, 1.45, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#joystick_arrow", "Tint": "#FFFFFFB0", "Band": "Overhead", "Order": 3 } }]
        },
        {
          "name": "Dir_104",
          "active": false,
          "pos": [0, 1.45, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#joystick_arrow", "Tint": "#FFFFFFB0", "Band": "Overhead", "Order": 3 } }]
        },
        {
          "name": "Dir_105",
          "active": false,
          "pos": [0, 1.45, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#joystick_arrow", "Tint": "#FFFFFFB0", "Band": "Overhead", "Order": 3 } }]
        },
        {
          "name": "Dir_106",
          "active": false,
          "pos": [0, 1.45, 0],
          "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#joystick_arrow", "Tint": "#FFFFFFB0", "Band": "Overhead", "Order": 3 } }]
        }
      ]
    }
  ]
}
