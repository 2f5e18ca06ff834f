{
  "objects": [
    {
      "name": "TxtHintView",
      "scale": [0.6, 0.6, 1],
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [900, 140] } },
      "comps": [
        { "type": "UITxtHintWrap", "fields": { "layer": "TIP", "uiAnim": "None", "dontDestroy": true, "isPlayAudio": false } },
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tips_bg", "Mode": "Sliced", "HitTarget": false } }
      ],
      "children": [
        {
          "name": "txtBody",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [-60, 0] } },
          "comps": [
            {
              "type": "UiText",
              "fields": { "Text": "", "FontSize": 44, "Color": "#FFFFFFFF", "Alignment": "MiddleCenter", "HitTarget": false, "HorizontalOverflow": "Wrap", "VerticalOverflow": "Overflow" }
            }
          ]
        }
      ]
    }
  ]
}
