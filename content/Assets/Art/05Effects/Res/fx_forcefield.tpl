{
  "objects": [
    {
      "name": "fx_forcefield",
      "children": [
        {
          "name": "Visual",
          "comps": [
            { "type": "SpriteView", "fields": { "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_forcefield-play_01", "Band": "Effects" } },
            {
              "type": "XSpriteFrameWrap",
              "fields": {
                "isLoop": true,
                "sprites": ["Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_forcefield-play_01", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_forcefield-play_02", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_forcefield-play_03", "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_forcefield-play_04"]
              }
            }
          ]
        }
      ]
    }
  ]
}
