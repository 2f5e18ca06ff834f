{
  "objects": [
    {
      "name": "BoxTipView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [120, 120] } },
      "comps": [{ "type": "BoxIndicator", "fields": { "itemW": 70, "pTop": 260 } }],
      "children": [
        {
          "name": "root",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [0, 0] } },
          "children": [
            {
              "name": "indicator",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [120, 120] } },
              "children": [
                {
                  "name": "arrow",
                  "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 40], "SizeDelta": [56, 56] } },
                  "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#box_arrow", "Mode": "Simple", "HitTarget": false } }]
                }
              ]
            },
            {
              "name": "icon",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0.5], "AnchorMax": [0.5, 0.5], "Pivot": [0.5, 0.5], "AnchoredPosition": [0, 0], "SizeDelta": [72, 72] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coinbox", "Mode": "Simple", "HitTarget": false, "PreserveAspect": true } }]
            }
          ]
        }
      ]
    }
  ]
}
