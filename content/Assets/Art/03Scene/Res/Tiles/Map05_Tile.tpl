{
  "objects": [
    {
      "name": "Map05_Tile",
      "comps": [{ "type": "BoxShape2D", "fields": { "Size": [10.24, 10.24], "GeometryOnly": true } }],
      "children": [
        {
          "name": "Ground",
          "children": [
            {
              "name": "T0_0",
              "pos": [-4.48, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_02", "Band": "Ground" } }]
            },
            {
              "name": "T1_0",
              "pos": [-3.2, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            {
              "name": "T2_0",
              "pos": [-1.92, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            {
              "name": "T3_0",
              "pos": [-0.64, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            {
              "name": "T4_0",
              "pos": [0.64, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            {
              "name": "T5_0",
              "pos": [1.92, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }]
            },
            { "name": "T6_0", "pos": [3.2, -4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }] },
            {
              "name": "T7_0",
              "pos": [4.48, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            {
              "name": "T0_1",
              "pos": [-4.48, -3.2, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }]
            },
            { "name": "T1_1", "pos": [-3.2, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }] },
            {
              "name": "T2_1",
              "pos": [-1.92, -3.2, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }]
            },
            {
              "name": "T3_1",
              "pos": [-0.64, -3.2, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            { "name": "T4_1", "pos": [0.64, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_01", "Band": "Ground" } }] },
            { "name": "T5_1", "pos": [1.92, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }] },
            { "name": "T6_1", "pos": [3.2, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }] },
            { "name": "T7_1", "pos": [4.48, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }] },
            {
              "name": "T0_2",
              "pos": [-4.48, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }]
            },
            {
              "name": "T1_2",
              "pos": [-3.2, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }]
            },
            {
              "name": "T2_2",
              "pos": [-1.92, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }]
            },
            {
              "name": "T3_2",
              "pos": [-0.64, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }]
            },
            {
              "name": "T4_2",
              "pos": [0.64, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_01", "Band": "Ground" } }]
            },
            {
              "name": "T5_2",
              "pos": [1.92, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }]
            },
            { "name": "T6_2", "pos": [3.2, -1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }] },
            {
              "name": "T7_2",
              "pos": [4.48, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }]
            },
            {
              "name": "T0_3",
              "pos": [-4.48, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }]
            },
            {
              "name": "T1_3",
              "pos": [-3.2, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_02", "Band": "Ground" } }]
            },
            {
              "name": "T2_3",
              "pos": [-1.92, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_01", "Band": "Ground" } }]
            },
            {
              "name": "T3_3",
              "pos": [-0.64, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_01", "Band": "Ground" } }]
            },
            {
              "name": "T4_3",
              "pos": [0.64, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            {
              "name": "T5_3",
              "pos": [1.92, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            { "name": "T6_3", "pos": [3.2, -0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_02", "Band": "Ground" } }] },
            {
              "name": "T7_3",
              "pos": [4.48, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_02", "Band": "Ground" } }]
            },
            {
              "name": "T0_4",
              "pos": [-4.48, 0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_01", "Band": "Ground" } }]
            },
            { "name": "T1_4", "pos": [-3.2, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }] },
            {
              "name": "T2_4",
              "pos": [-1.92, 0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }]
            },
            {
              "name": "T3_4",
              "pos": [-0.64, 0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            { "name": "T4_4", "pos": [0.64, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }] },
            { "name": "T5_4", "pos": [1.92, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }] },
            { "name": "T6_4", "pos": [3.2, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_01", "Band": "Ground" } }] },
            { "name": "T7_4", "pos": [4.48, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }] },
            {
              "name": "T0_5",
              "pos": [-4.48, 1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            { "name": "T1_5", "pos": [-3.2, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }] },
            {
              "name": "T2_5",
              "pos": [-1.92, 1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }]
            },
            {
              "name": "T3_5",
              "pos": [-0.64, 1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_02", "Band": "Ground" } }]
            },
            { "name": "T4_5", "pos": [0.64, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }] },
            { "name": "T5_5", "pos": [1.92, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_02", "Band": "Ground" } }] },
            { "name": "T6_5", "pos": [3.2, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }] },
            { "name": "T7_5", "pos": [4.48, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_01", "Band": "Ground" } }] },
            { "name": "T0_6", "pos": [-4.48, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }] },
            { "name": "T1_6", "pos": [-3.2, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }] },
            { "name": "T2_6", "pos": [-1.92, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }] },
            { "name": "T3_6", "pos": [-0.64, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }] },
            { "name": "T4_6", "pos": [0.64, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }] },
            { "name": "T5_6", "pos": [1.92, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }] },
            { "name": "T6_6", "pos": [3.2, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }] },
            { "name": "T7_6", "pos": [4.48, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }] },
            {
              "name": "T0_7",
              "pos": [-4.48, 4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_01", "Band": "Ground" } }]
            },
            { "name": "T1_7", "pos": [-3.2, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_02", "Band": "Ground" } }] },
            {
              "name": "T2_7",
              "pos": [-1.92, 4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_02", "Band": "Ground" } }]
            },
            {
              "name": "T3_7",
              "pos": [-0.64, 4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_05", "Band": "Ground" } }]
            },
            { "name": "T4_7", "pos": [0.64, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }] },
            { "name": "T5_7", "pos": [1.92, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_03", "Band": "Ground" } }] },
            { "name": "T6_7", "pos": [3.2, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_04", "Band": "Ground" } }] },
            { "name": "T7_7", "pos": [4.48, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_swamp_06", "Band": "Ground" } }] }
          ]
        },
        {
          "name": "Props",
          "children": [
            {
              "name": "Prop0",
              "pos": [-0.55, 2.42, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_mushroom", "SortByY": true } }]
            },
            { "name": "Prop1", "pos": [-1.07, 1.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_tree", "SortByY": true } }] },
            { "name": "Prop2", "pos": [1.83, 0.89, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_mushroom", "SortByY": true } }] }
          ]
        },
        {
          "name": "Wall0",
          "pos": [-4.48, 0, 0],
          "comps": [{ "type": "BoxShape2D", "fields": { "Size": [1.28, 10.24] } }],
          "children": [
            { "name": "Block0_0", "pos": [0, -4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_1", "pos": [0, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_2", "pos": [0, -1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_3", "pos": [0, -0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_4", "pos": [0, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_5", "pos": [0, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_6", "pos": [0, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_7", "pos": [0, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] }
          ]
        },
        {
          "name": "Wall1",
          "pos": [4.48, 0, 0],
          "comps": [{ "type": "BoxShape2D", "fields": { "Size": [1.28, 10.24] } }],
          "children": [
            { "name": "Block0_0", "pos": [0, -4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_1", "pos": [0, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_2", "pos": [0, -1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_3", "pos": [0, -0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_4", "pos": [0, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_5", "pos": [0, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_6", "pos": [0, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] },
            { "name": "Block0_7", "pos": [0, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_wood", "SortByY": true } }] }
          ]
        },
        { "name": "Drop0", "pos": [-2.2, 0, 0], "comps": [{ "type": "XSpawnPoint", "fields": { "type": "Drop" } }] },
        { "name": "Drop1", "pos": [2.2, 0, 0], "comps": [{ "type": "XSpawnPoint", "fields": { "type": "Drop" } }] }
      ]
    }
  ]
}
