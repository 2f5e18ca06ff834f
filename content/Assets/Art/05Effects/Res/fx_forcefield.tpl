{
  "objects": [
    {
      "id": 1,
      "name": "fx_forcefield",
      "comps": [
        { "type": "SpriteView", "fields": { "Band": "Effects", "Sprite": "Assets/Art/02Atlas/Res/CombatEntity.atlas#fx_forcefield-play_01" } },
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
