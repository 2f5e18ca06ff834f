{ "objects": [
  { "name": "BoxTipView",
    "xform": { "type": "UiRect", "fields": { "SizeDelta": [120, 120] } },
    "comps": [ { "type": "BoxIndicator", "fields": { "itemW": 70, "pTop": 260 } } ],
    "children": [
      { "name": "root",
        "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
        "children": [
          { "name": "indicator",
            "xform": { "type": "UiRect", "fields": { "SizeDelta": [120, 120] } },
            "children": [
              { "name": "arrow",
                "xform": { "type": "UiRect", "fields": { "AnchoredPosition": [0, 34], "SizeDelta": [64, 64] } },
                "comps": [ { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Battle.atlas#box_arrow", "HitTarget": false } } ] } ] },
          { "name": "icon",
            "xform": { "type": "UiRect", "fields": { "SizeDelta": [72, 72] } },
            "comps": [ { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#drop_coinbox", "HitTarget": false } } ] } ] }
    ] } ] }
