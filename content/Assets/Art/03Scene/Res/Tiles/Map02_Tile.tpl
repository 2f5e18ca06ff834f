{
  "objects": [
    {
      "name": "Map02_Tile",
      "comps": [{ "type": "BoxShape2D", "fields": { "Size": [12.8, 12.8], "GeometryOnly": true } }],
      "children": [
        {
          "name": "Ground",
          "children": [
            {
              "name": "T0_0",
              "pos": [-5.76, -5.76, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }]
            },
            {
              "name": "T1_0",
              "pos": [-4.48, -5.76, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }]
            },
            { "name": "T2_0", "pos": [-3.2, -5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            {
              "name": "T3_0",
              "pos": [-1.92, -5.76, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }]
            },
            {
              "name": "T4_0",
              "pos": [-0.64, -5.76, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
            },
            { "name": "T5_0", "pos": [0.64, -5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T6_0", "pos": [1.92, -5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] },
            { "name": "T7_0", "pos": [3.2, -5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T8_0", "pos": [4.48, -5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            { "name": "T9_0", "pos": [5.76, -5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            {
              "name": "T0_1",
              "pos": [-5.76, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }]
            },
            {
              "name": "T1_1",
              "pos": [-4.48, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }]
            },
            { "name": "T2_1", "pos": [-3.2, -4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            {
              "name": "T3_1",
              "pos": [-1.92, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }]
            },
            {
              "name": "T4_1",
              "pos": [-0.64, -4.48, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }]
            },
            { "name": "T5_1", "pos": [0.64, -4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T6_1", "pos": [1.92, -4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T7_1", "pos": [3.2, -4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T8_1", "pos": [4.48, -4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] },
            { "name": "T9_1", "pos": [5.76, -4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }] },
            { "name": "T0_2", "pos": [-5.76, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] },
            { "name": "T1_2", "pos": [-4.48, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }] },
            { "name": "T2_2", "pos": [-3.2, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T3_2", "pos": [-1.92, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T4_2", "pos": [-0.64, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T5_2", "pos": [0.64, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T6_2", "pos": [1.92, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T7_2", "pos": [3.2, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T8_2", "pos": [4.48, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T9_2", "pos": [5.76, -3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] },
            {
              "name": "T0_3",
              "pos": [-5.76, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }]
            },
            {
              "name": "T1_3",
              "pos": [-4.48, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }]
            },
            { "name": "T2_3", "pos": [-3.2, -1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] },
            {
              "name": "T3_3",
              "pos": [-1.92, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
            },
            {
              "name": "T4_3",
              "pos": [-0.64, -1.92, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }]
            },
            { "name": "T5_3", "pos": [0.64, -1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T6_3", "pos": [1.92, -1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T7_3", "pos": [3.2, -1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T8_3", "pos": [4.48, -1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T9_3", "pos": [5.76, -1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            {
              "name": "T0_4",
              "pos": [-5.76, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }]
            },
            {
              "name": "T1_4",
              "pos": [-4.48, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
            },
            { "name": "T2_4", "pos": [-3.2, -0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            {
              "name": "T3_4",
              "pos": [-1.92, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }]
            },
            {
              "name": "T4_4",
              "pos": [-0.64, -0.64, 0],
              "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
            },
            { "name": "T5_4", "pos": [0.64, -0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            { "name": "T6_4", "pos": [1.92, -0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T7_4", "pos": [3.2, -0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T8_4", "pos": [4.48, -0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            { "name": "T9_4", "pos": [5.76, -0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T0_5", "pos": [-5.76, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T1_5", "pos": [-4.48, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T2_5", "pos": [-3.2, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            { "name": "T3_5", "pos": [-1.92, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T4_5", "pos": [-0.64, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T5_5", "pos": [0.64, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T6_5", "pos": [1.92, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] },
            { "name": "T7_5", "pos": [3.2, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] },
            { "name": "T8_5", "pos": [4.48, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T9_5", "pos": [5.76, 0.64, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T0_6", "pos": [-5.76, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T1_6", "pos": [-4.48, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T2_6", "pos": [-3.2, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] },
            { "name": "T3_6", "pos": [-1.92, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T4_6", "pos": [-0.64, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T5_6", "pos": [0.64, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T6_6", "pos": [1.92, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T7_6", "pos": [3.2, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T8_6", "pos": [4.48, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T9_6", "pos": [5.76, 1.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T0_7", "pos": [-5.76, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T1_7", "pos": [-4.48, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            { "name": "T2_7", "pos": [-3.2, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }] },
            { "name": "T3_7", "pos": [-1.92, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T4_7", "pos": [-0.64, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T5_7", "pos": [0.64, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T6_7", "pos": [1.92, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }] },
            { "name": "T7_7", "pos": [3.2, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }] },
            { "name": "T8_7", "pos": [4.48, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T9_7", "pos": [5.76, 3.2, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T0_8", "pos": [-5.76, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T1_8", "pos": [-4.48, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T2_8", "pos": [-3.2, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T3_8", "pos": [-1.92, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }] },
            { "name": "T4_8", "pos": [-0.64, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T5_8", "pos": [0.64, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T6_8", "pos": [1.92, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            { "name": "T7_8", "pos": [3.2, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }] },
            { "name": "T8_8", "pos": [4.48, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }] },
            { "name": "T9_8", "pos": [5.76, 4.48, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T0_9", "pos": [-5.76, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            { "name": "T1_9", "pos": [-4.48, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            { "name": "T2_9", "pos": [-3.2, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] },
            { "name": "T3_9", "pos": [-1.92, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }] },
            { "name": "T4_9", "pos": [-0.64, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_04", "Band": "Ground" } }] },
            { "name": "T5_9", "pos": [0.64, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_05", "Band": "Ground" } }] },
            { "name": "T6_9", "pos": [1.92, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T7_9", "pos": [3.2, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }] },
            { "name": "T8_9", "pos": [4.48, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_03", "Band": "Ground" } }] },
            { "name": "T9_9", "pos": [5.76, 5.76, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_06", "Band": "Ground" } }] }
          ]
        },
        {
          "name": "Props",
          "children": [
            { "name": "Prop0", "pos": [1.44, 3.85, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_cactus", "SortByY": true } }] },
            { "name": "Prop1", "pos": [1.68, -4.92, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_rock", "SortByY": true } }] },
            { "name": "Prop2", "pos": [-2.82, -2.45, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_cactus", "SortByY": true } }] },
            { "name": "Prop3", "pos": [0.57, 0.38, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_rock", "SortByY": true } }] },
            { "name": "Prop4", "pos": [-5.2, -3.96, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_cactus", "SortByY": true } }] },
            { "name": "Prop5", "pos": [1.93, 4.26, 0], "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_rock", "SortByY": true } }] }
          ]
        },
        { "name": "Drop0", "pos": [-3.2, 3.2, 0], "comps": [{ "type": "XSpawnPoint", "fields": { "type": "Drop" } }] },
        { "name": "Drop1", "pos": [3.2, -3.2, 0], "comps": [{ "type": "XSpawnPoint", "fields": { "type": "Drop" } }] }
      ]
    }
  ]
}
