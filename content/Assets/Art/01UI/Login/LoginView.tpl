{
  "objects": [
    {
      "name": "LoginView",
      "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0], "AnchorMax": [1, 1], "SizeDelta": [0, 0] } },
      "comps": [
        { "type": "UILoginWrap", "fields": { "layer": "UI", "uiAnim": "None", "isPlayAudio": false } },
        { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Login.atlas#login_bg" } }
      ],
      "children": [
        {
          "name": "Logo",
          "xform": { "type": "UiRect", "fields": { "SizeDelta": [768, 384], "AnchoredPosition": [0, 360] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Login.atlas#logo", "HitTarget": false } }]
        },
        {
          "name": "objBarBot",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [1000, 68], "AnchoredPosition": [0, 320] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_bg", "Mode": "Sliced", "HitTarget": false } }],
          "children": [
            {
              "name": "imgBar",
              "xform": { "type": "UiRect", "fields": { "AnchorMin": [0, 0.5], "AnchorMax": [0, 0.5], "Pivot": [0, 0.5], "SizeDelta": [0, 48], "AnchoredPosition": [10, 0] } },
              "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bar_green", "Mode": "Sliced", "HitTarget": false } }]
            }
          ]
        },
        {
          "name": "txtPro",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [300, 70], "AnchoredPosition": [0, 410] } },
          "comps": [{ "type": "UiText", "fields": { "Text": "0%", "FontSize": 52, "Alignment": "MiddleCenter", "Color": "#FFFFFFFF", "HitTarget": false } }]
        },
        {
          "name": "Account",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [96, 96], "AnchoredPosition": [-210, 220] } },
          "comps": [{ "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Login.atlas#icon_account", "HitTarget": false } }]
        },
        {
          "name": "Tip",
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [360, 60], "AnchoredPosition": [40, 220] } },
          "comps": [
            { "type": "UiText", "fields": { "Text": "Signing in…", "FontSize": 40, "Alignment": "MiddleLeft", "Color": "#E6ECF5FF", "HitTarget": false } },
            { "type": "I18nText", "fields": { "key": "95620017" } }
          ]
        },
        {
          "id": 20,
          "name": "btnLogin",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [400, 120], "AnchoredPosition": [0, 560] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Login.atlas#btn_login", "Mode": "Sliced" } },
            { "type": "UiButton", "fields": { "Target": { "comp": [20, 0] }, "Transition": "Scale" } }
          ]
        },
        {
          "id": 21,
          "name": "btnReconnect",
          "active": false,
          "xform": { "type": "UiRect", "fields": { "AnchorMin": [0.5, 0], "AnchorMax": [0.5, 0], "SizeDelta": [360, 100], "AnchoredPosition": [0, 700] } },
          "comps": [
            { "type": "UiImage", "fields": { "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#button_blue", "Mode": "Sliced" } },
            { "type": "UiButton", "fields": { "Target": { "comp": [21, 0] }, "Transition": "Scale" } }
          ]
        }
      ]
    }
  ]
}
