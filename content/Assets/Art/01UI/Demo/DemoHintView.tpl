{
  "objects": [
    {
      "name": "DemoHintView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
      "comps": [{ "type": "UIDemoHintWrap", "fields": { "layer": "TIP", "uiAnim": "Spring", "showMask": true, "clickMask": true } }],
      "children": [
        {
          "name": "Panel",
          "xform": { "type": "UiRect", "fields": { "SizeDelta": [820, 420] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel", "Mode": "Sliced" } }],
          "children": [
            {
              "name": "Title",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "SizeDelta": [600, 90], "AnchoredPosition": [0, -30] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#title_bar", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "txtTitle",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiText", "fields": { "Text": "Notice", "FontSize": 44, "Alignment": "MiddleCenter", "Color": "#FFFFFFFF", "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "txtMsg",
              "xform": { "type": "UiRect", "fields": { "SizeDelta": [720, 160], "AnchoredPosition": [0, -10] } },
              "comps": [{ "type": "UiText", "fields": { "Text": "", "FontSize": 40, "Alignment": "MiddleCenter", "Color": "#E6ECF5FF", "HitTarget": false } }]
            },
            {
              "id": 10,
              "name": "btnOk",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "Pivot": [0.5, 0], "SizeDelta": [300, 96], "AnchoredPosition": [0, 36] } },
              "comps": [
                { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_yellow", "Mode": "Sliced" } },
                { "type": "UiButton", "fields": { "Target": { "comp": [10, 0] }, "Transition": "Scale" } }
              ],
              "children": [
                {
                  "name": "Label",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
                  "comps": [{ "type": "UiText", "fields": { "Text": "OK", "FontSize": 40, "Alignment": "MiddleCenter", "Color": "#5A3A10FF", "HitTarget": false } }]
                }
              ]
            }
          ]
        }
      ]
    }
  ]
}
