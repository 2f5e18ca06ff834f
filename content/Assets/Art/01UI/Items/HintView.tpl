{ "objects": [
  { "name": "HintView", "scale": [0.6, 0.6, 1],
    "xform": { "type": "UiRect", "fields": { "SizeDelta": [900, 140] } },
    "comps": [
      { "type": "UIHintWrap", "fields": { "layer": "TIP", "uiAnim": "None", "dontDestroy": true, "isPlayAudio": false } },
      { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#tips_bg", "Mode": "Sliced", "HitTarget": false } } ],
    "children": [
      { "name": "txtBody",
        "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [-60, 0] } },
        "comps": [ { "type": "UiText", "fields": { "Text": "", "FontSize": 44, "Alignment": "MiddleCenter", "Color": "#FFFFFFFF", "HitTarget": false } } ] }
    ] } ] }
