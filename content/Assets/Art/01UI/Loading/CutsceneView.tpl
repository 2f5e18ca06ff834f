{
  "objects": [
    {
      "name": "CutsceneView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
      "comps": [{ "type": "UICutsceneWrap", "fields": { "layer": "LOADING", "uiAnim": "None", "isPlayAudio": false } }, { "type": "UiImage", "fields": { "Color": "#00000040" } }],
      "children": [
        {
          "name": "Panel",
          "xform": { "type": "UiRect", "fields": { "SizeDelta": [220, 220] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "transLoad",
              "xform": { "type": "UiRect", "fields": { "SizeDelta": [132, 132] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#loading_ring", "HitTarget": false } }]
            }
          ]
        }
      ]
    }
  ]
}
