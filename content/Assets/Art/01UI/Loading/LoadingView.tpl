{
  "objects": [
    {
      "name": "LoadingView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
      "comps": [
        { "type": "UILoadingWrap", "fields": { "layer": "LOADING", "uiAnim": "None", "dontDestroy": true, "isPlayAudio": false } },
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Login.atlas#login_bg" } }
      ],
      "children": [
        {
          "name": "Logo",
          "xform": { "type": "UiRect", "fields": { "SizeDelta": [768, 384], "AnchoredPosition": [0, 360] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Login.atlas#logo", "HitTarget": false } }]
        },
        {
          "name": "Bar",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [1000, 68], "AnchoredPosition": [0, 320] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "transPos",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "SizeDelta": [0, 48], "AnchoredPosition": [10, 0] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_green", "Mode": "Sliced", "HitTarget": false } }]
            }
          ]
        },
        {
          "name": "txtPro",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [200, 70], "AnchoredPosition": [-90, 410] } },
          "comps": [{ "type": "UiText", "fields": { "Text": "00", "FontSize": 52, "Alignment": "MiddleRight", "Color": "#FFFFFFFF", "HitTarget": false } }]
        },
        {
          "name": "Percent",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [80, 70], "AnchoredPosition": [50, 410] } },
          "comps": [{ "type": "UiText", "fields": { "Text": "%", "FontSize": 52, "Alignment": "MiddleLeft", "Color": "#FFFFFFFF", "HitTarget": false } }]
        },
        {
          "name": "Tip",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [1000, 60], "AnchoredPosition": [0, 220] } },
          "comps": [
            { "type": "UiText", "fields": { "Text": "Loading…", "FontSize": 40, "Alignment": "MiddleCenter", "Color": "#C8D2E6FF", "HitTarget": false } },
            { "type": "I18nText", "fields": { "key": "95620016" } }
          ]
        }
      ]
    }
  ]
}
