{
  "objects": [
    { "id": 1, "name": "SandColumnTile", "comps": [{ "type": "BoxShape2D", "fields": { "Size": [15.36, 7.68], "GeometryOnly": true } }] },
    {
      "id": 2,
      "name": "G0_0",
      "parent": 1,
      "pos": [-7.04, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 3,
      "name": "G1_0",
      "parent": 1,
      "pos": [-5.76, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 4,
      "name": "G2_0",
      "parent": 1,
      "pos": [-4.48, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 5,
      "name": "G3_0",
      "parent": 1,
      "pos": [-3.2, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 6,
      "name": "G4_0",
      "parent": 1,
      "pos": [-1.92, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 7,
      "name": "G5_0",
      "parent": 1,
      "pos": [-0.64, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 8,
      "name": "G6_0",
      "parent": 1,
      "pos": [0.64, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 9,
      "name": "G7_0",
      "parent": 1,
      "pos": [1.92, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 10,
      "name": "G8_0",
      "parent": 1,
      "pos": [3.2, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 11,
      "name": "G9_0",
      "parent": 1,
      "pos": [4.48, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 12,
      "name": "G10_0",
      "parent": 1,
      "pos": [5.76, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 13,
      "name": "G11_0",
      "parent": 1,
      "pos": [7.04, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 14,
      "name": "G0_1",
      "parent": 1,
      "pos": [-7.04, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 15,
      "name": "G1_1",
      "parent": 1,
      "pos": [-5.76, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 16,
      "name": "G2_1",
      "parent": 1,
      "pos": [-4.48, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 17,
      "name": "G3_1",
      "parent": 1,
      "pos": [-3.2, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 18,
      "name": "G4_1",
      "parent": 1,
      "pos": [-1.92, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 19,
      "name": "G5_1",
      "parent": 1,
      "pos": [-0.64, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 20,
      "name": "G6_1",
      "parent": 1,
      "pos": [0.64, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 21,
      "name": "G7_1",
      "parent": 1,
      "pos": [1.92, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 22,
      "name": "G8_1",
      "parent": 1,
      "pos": [3.2, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 23,
      "name": "G9_1",
      "parent": 1,
      "pos": [4.48, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 24,
      "name": "G10_1",
      "parent": 1,
      "pos": [5.76, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 25,
      "name": "G11_1",
      "parent": 1,
      "pos": [7.04, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 26,
      "name": "G0_2",
      "parent": 1,
      "pos": [-7.04, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 27,
      "name": "G1_2",
      "parent": 1,
      "pos": [-5.76, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 28,
      "name": "G2_2",
      "parent": 1,
      "pos": [-4.48, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 29,
      "name": "G3_2",
      "parent": 1,
      "pos": [-3.2, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 30,
      "name": "G4_2",
      "parent": 1,
      "pos": [-1.92, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 31,
      "name": "G5_2",
      "parent": 1,
      "pos": [-0.64, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 32,
      "name": "G6_2",
      "parent": 1,
      "pos": [0.64, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 33,
      "name": "G7_2",
      "parent": 1,
      "pos": [1.92, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 34,
      "name": "G8_2",
      "parent": 1,
      "pos": [3.2, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 35,
      "name": "G9_2",
      "parent": 1,
      "pos": [4.48, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 36,
      "name": "G10_2",
      "parent": 1,
      "pos": [5.76, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 37,
      "name": "G11_2",
      "parent": 1,
      "pos": [7.04, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 38,
      "name": "G0_3",
      "parent": 1,
      "pos": [-7.04, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 39,
      "name": "G1_3",
      "parent": 1,
      "pos": [-5.76, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 40,
      "name": "G2_3",
      "parent": 1,
      "pos": [-4.48, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 41,
      "name": "G3_3",
      "parent": 1,
      "pos": [-3.2, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 42,
      "name": "G4_3",
      "parent": 1,
      "pos": [-1.92, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 43,
      "name": "G5_3",
      "parent": 1,
      "pos": [-0.64, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 44,
      "name": "G6_3",
      "parent": 1,
      "pos": [0.64, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 45,
      "name": "G7_3",
      "parent": 1,
      "pos": [1.92, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 46,
      "name": "G8_3",
      "parent": 1,
      "pos": [3.2, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 47,
      "name": "G9_3",
      "parent": 1,
      "pos": [4.48, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 48,
      "name": "G10_3",
      "parent": 1,
      "pos": [5.76, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 49,
      "name": "G11_3",
      "parent": 1,
      "pos": [7.04, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 50,
      "name": "G0_4",
      "parent": 1,
      "pos": [-7.04, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 51,
      "name": "G1_4",
      "parent": 1,
      "pos": [-5.76, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 52,
      "name": "G2_4",
      "parent": 1,
      "pos": [-4.48, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 53,
      "name": "G3_4",
      "parent": 1,
      "pos": [-3.2, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 54,
      "name": "G4_4",
      "parent": 1,
      "pos": [-1.92, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 55,
      "name": "G5_4",
      "parent": 1,
      "pos": [-0.64, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 56,
      "name": "G6_4",
      "parent": 1,
      "pos": [0.64, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 57,
      "name": "G7_4",
      "parent": 1,
      "pos": [1.92, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 58,
      "name": "G8_4",
      "parent": 1,
      "pos": [3.2, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 59,
      "name": "G9_4",
      "parent": 1,
      "pos": [4.48, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 60,
      "name": "G10_4",
      "parent": 1,
      "pos": [5.76, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 61,
      "name": "G11_4",
      "parent": 1,
      "pos": [7.04, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 62,
      "name": "G0_5",
      "parent": 1,
      "pos": [-7.04, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    {
      "id": 63,
      "name": "G1_5",
      "parent": 1,
      "pos": [-5.76, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 64,
      "name": "G2_5",
      "parent": 1,
      "pos": [-4.48, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 65,
      "name": "G3_5",
      "parent": 1,
      "pos": [-3.2, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 66,
      "name": "G4_5",
      "parent": 1,
      "pos": [-1.92, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_02", "Band": "Ground" } }]
    },
    {
      "id": 67,
      "name": "G5_5",
      "parent": 1,
      "pos": [-0.64, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 68,
      "name": "G6_5",
      "parent": 1,
      "pos": [0.64, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 69,
      "name": "G7_5",
      "parent": 1,
      "pos": [1.92, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 70,
      "name": "G8_5",
      "parent": 1,
      "pos": [3.2, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 71,
      "name": "G9_5",
      "parent": 1,
      "pos": [4.48, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 72,
      "name": "G10_5",
      "parent": 1,
      "pos": [5.76, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_sand_01", "Band": "Ground" } }]
    },
    {
      "id": 73,
      "name": "G11_5",
      "parent": 1,
      "pos": [7.04, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_stone_01", "Band": "Ground" } }]
    },
    { "id": 74, "name": "WallLeft", "parent": 1, "pos": [-7.04, 0, 0], "comps": [{ "type": "BoxShape2D", "fields": { "Size": [1.28, 7.68] } }] },
    {
      "id": 75,
      "name": "Stone0",
      "parent": 74,
      "pos": [0, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 76,
      "name": "Stone1",
      "parent": 74,
      "pos": [0, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 77,
      "name": "Stone2",
      "parent": 74,
      "pos": [0, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 78,
      "name": "Stone3",
      "parent": 74,
      "pos": [0, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 79,
      "name": "Stone4",
      "parent": 74,
      "pos": [0, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 80,
      "name": "Stone5",
      "parent": 74,
      "pos": [0, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    { "id": 81, "name": "WallRight", "parent": 1, "pos": [7.04, 0, 0], "comps": [{ "type": "BoxShape2D", "fields": { "Size": [1.28, 7.68] } }] },
    {
      "id": 82,
      "name": "Stone0",
      "parent": 81,
      "pos": [0, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 83,
      "name": "Stone1",
      "parent": 81,
      "pos": [0, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 84,
      "name": "Stone2",
      "parent": 81,
      "pos": [0, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 85,
      "name": "Stone3",
      "parent": 81,
      "pos": [0, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 86,
      "name": "Stone4",
      "parent": 81,
      "pos": [0, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 87,
      "name": "Stone5",
      "parent": 81,
      "pos": [0, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#wall_stone", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 88,
      "name": "Prop0",
      "parent": 1,
      "pos": [4.607, -1.396, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_cactus", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 89,
      "name": "Prop1",
      "parent": 1,
      "pos": [-2.881, -2.6, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_rock", "Band": "Bodies", "SortByY": true } }]
    },
    { "id": 90, "name": "Drop0", "parent": 1, "pos": [-3.84, 0, 0], "comps": [{ "type": "XSpawnPoint", "fields": { "type": "Drop" } }] },
    { "id": 91, "name": "Drop1", "parent": 1, "pos": [3.84, 0, 0], "comps": [{ "type": "XSpawnPoint", "fields": { "type": "Drop" } }] }
  ]
}
