{
  "objects": [
    { "id": 1, "name": "GrassTile", "comps": [{ "type": "BoxShape2D", "fields": { "Size": [7.68, 7.68], "GeometryOnly": true } }] },
    {
      "id": 2,
      "name": "G0_0",
      "parent": 1,
      "pos": [-3.2, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 3,
      "name": "G1_0",
      "parent": 1,
      "pos": [-1.92, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_02", "Band": "Ground" } }]
    },
    {
      "id": 4,
      "name": "G2_0",
      "parent": 1,
      "pos": [-0.64, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 5,
      "name": "G3_0",
      "parent": 1,
      "pos": [0.64, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 6,
      "name": "G4_0",
      "parent": 1,
      "pos": [1.92, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_02", "Band": "Ground" } }]
    },
    {
      "id": 7,
      "name": "G5_0",
      "parent": 1,
      "pos": [3.2, -3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_02", "Band": "Ground" } }]
    },
    {
      "id": 8,
      "name": "G0_1",
      "parent": 1,
      "pos": [-3.2, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 9,
      "name": "G1_1",
      "parent": 1,
      "pos": [-1.92, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 10,
      "name": "G2_1",
      "parent": 1,
      "pos": [-0.64, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 11,
      "name": "G3_1",
      "parent": 1,
      "pos": [0.64, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 12,
      "name": "G4_1",
      "parent": 1,
      "pos": [1.92, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 13,
      "name": "G5_1",
      "parent": 1,
      "pos": [3.2, -1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_02", "Band": "Ground" } }]
    },
    {
      "id": 14,
      "name": "G0_2",
      "parent": 1,
      "pos": [-3.2, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_02", "Band": "Ground" } }]
    },
    {
      "id": 15,
      "name": "G1_2",
      "parent": 1,
      "pos": [-1.92, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_02", "Band": "Ground" } }]
    },
    {
      "id": 16,
      "name": "G2_2",
      "parent": 1,
      "pos": [-0.64, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 17,
      "name": "G3_2",
      "parent": 1,
      "pos": [0.64, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 18,
      "name": "G4_2",
      "parent": 1,
      "pos": [1.92, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 19,
      "name": "G5_2",
      "parent": 1,
      "pos": [3.2, -0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 20,
      "name": "G0_3",
      "parent": 1,
      "pos": [-3.2, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 21,
      "name": "G1_3",
      "parent": 1,
      "pos": [-1.92, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 22,
      "name": "G2_3",
      "parent": 1,
      "pos": [-0.64, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 23,
      "name": "G3_3",
      "parent": 1,
      "pos": [0.64, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 24,
      "name": "G4_3",
      "parent": 1,
      "pos": [1.92, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 25,
      "name": "G5_3",
      "parent": 1,
      "pos": [3.2, 0.64, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 26,
      "name": "G0_4",
      "parent": 1,
      "pos": [-3.2, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 27,
      "name": "G1_4",
      "parent": 1,
      "pos": [-1.92, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 28,
      "name": "G2_4",
      "parent": 1,
      "pos": [-0.64, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 29,
      "name": "G3_4",
      "parent": 1,
      "pos": [0.64, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 30,
      "name": "G4_4",
      "parent": 1,
      "pos": [1.92, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 31,
      "name": "G5_4",
      "parent": 1,
      "pos": [3.2, 1.92, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 32,
      "name": "G0_5",
      "parent": 1,
      "pos": [-3.2, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_02", "Band": "Ground" } }]
    },
    {
      "id": 33,
      "name": "G1_5",
      "parent": 1,
      "pos": [-1.92, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 34,
      "name": "G2_5",
      "parent": 1,
      "pos": [-0.64, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 35,
      "name": "G3_5",
      "parent": 1,
      "pos": [0.64, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 36,
      "name": "G4_5",
      "parent": 1,
      "pos": [1.92, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_01", "Band": "Ground" } }]
    },
    {
      "id": 37,
      "name": "G5_5",
      "parent": 1,
      "pos": [3.2, 3.2, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#tile_grass_02", "Band": "Ground" } }]
    },
    {
      "id": 38,
      "name": "Prop0",
      "parent": 1,
      "pos": [-2.473, 2.609, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_tree", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 39,
      "name": "Prop1",
      "parent": 1,
      "pos": [-2.051, 3.109, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_pine", "Band": "Bodies", "SortByY": true } }]
    },
    {
      "id": 40,
      "name": "Prop2",
      "parent": 1,
      "pos": [-0.604, 0.126, 0],
      "comps": [{ "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#prop_mushroom", "Band": "Bodies", "SortByY": true } }]
    },
    { "id": 41, "name": "Drop0", "parent": 1, "pos": [-1.92, 1.92, 0], "comps": [{ "type": "XSpawnPoint", "fields": { "type": "Drop" } }] },
    { "id": 42, "name": "Drop1", "parent": 1, "pos": [1.92, -1.92, 0], "comps": [{ "type": "XSpawnPoint", "fields": { "type": "Drop" } }] }
  ]
}
