{
  "objects": [
    {
      "name": "TaskRewardsView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
      "comps": [
        {
          "type": "UITaskRewardsWrap",
          "fields": { "layer": "TIP", "uiAnim": "Spring", "showMask": false, "clickMask": false, "dontDestroy": false, "isPlayAudio": true, "exclusive": false }
        }
      ],
      "children": [
        {
          "name": "btnMask",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#white", "Mode": "Simple", "Color": "#00000090", "HitTarget": true } },
            { "type": "UiButton", "fields": { "Transition": "None" } }
          ]
        },
        {
          "name": "objView",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [640, 420] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "transTitle",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 1], "AnchorMax": [1, 1], "Pivot": [0.5, 1], "AnchoredPosition": [0, -24], "SizeDelta": [0, 80] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Task complete!",
                    "FontSize": 50,
                    "Color": "#FFE27AFF",
                    "Alignment": "MiddleCenter",
                    "HitTarget": false,
                    "HorizontalOverflow": "Overflow",
                    "VerticalOverflow": "Overflow",
                    "Style": "Bold"
                  }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "95100010" } }
              ]
            },
            {
              "name": "objReward_0",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [-100, -20], "SizeDelta": [170, 170] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_4_big", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 8], "SizeDelta": [110, 110] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#star_on", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "txtNum",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-5, 4], "SizeDelta": [-22, -8] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "x 10", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "LowerRight", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            },
            {
              "name": "objReward_1",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [100, -20], "SizeDelta": [170, 170] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#quality_4_big", "Mode": "Sliced", "HitTarget": false } }],
              "children": [
                {
                  "name": "icon",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 8], "SizeDelta": [110, 110] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
                },
                {
                  "name": "Num",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [-5, 4], "SizeDelta": [-22, -8] } },
                  "comps": [
                    {
                      "type": "UiText",
                      "fields": { "Text": "x 10", "FontSize": 34, "Color": "#FFFFFFFF", "Alignment": "LowerRight", "HitTarget": false, "HorizontalOverflow": "Overflow", "VerticalOverflow": "Overflow" }
                    },
                    { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } }
                  ]
                }
              ]
            },
            {
              "name": "TapHint",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 0], "Pivot": [0.5, 0], "AnchoredPosition": [0, 16], "SizeDelta": [0, 50] } },
              "comps": [
                {
                  "type": "UiText",
                  "fields": {
                    "Text": "Tap to continue",
                    "FontSize": 32,
                    "Color": "#FFFFFFB0",
                    "Alignment": "MiddleCenter",
                    "HitTarget": false,
                    "HorizontalOverflow": "Overflow",
                    "VerticalOverflow": "Overflow"
                  }
                },
                { "type": "UiOutline", "fields": { "EffectColor": "#1A1030C0", "EffectDistance": [2, -2] } },
                { "type": "I18nText", "fields": { "key": "95100002" } }
              ]
            }
          ]
        },
        {
          "name": "transAnimation",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [10, 10] } }
        },
        {
          "name": "diamond",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 1], "AnchorMax": [0.5, 1], "Pivot": [0.5, 1], "AnchoredPosition": [400, -70], "SizeDelta": [64, 64] } }
        }
      ]
    }
  ]
}
