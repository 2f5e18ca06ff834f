{
  "objects": [
    {
      "name": "ChapterPage",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [640, 400] } },
      "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/SelectLevel.atlas#1_1", "Mode": "Simple", "HitTarget": false } }],
      "children": [
        {
          "name": "Lock",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [150, 150] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_lock", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
        }
      ]
    }
  ]
}
