{
 "objects": [
  {
   "name": "LobbyView",
   "xform": {
    "type": "UiRect",
    "fields": {
     "AnchorMin": [
      0,
      0
     ],
     "AnchorMax": [
      1,
      1
     ],
     "SizeDelta": [
      0,
      0
     ]
    }
   },
   "comps": [
    {
     "type": "UILobbyWrap",
     "fields": {
      "layer": "UI",
      "uiAnim": "None",
      "isPlayAudio": false
     }
    },
    {
     "type": "UiImage",
     "fields": {
      "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#bg_blue",
      "HitTarget": false
     }
    }
   ],
   "children": [
    {
     "name": "Header",
     "xform": {
      "type": "UiRect",
      "fields": {
       "AnchorMin": [
        0,
        1
       ],
       "AnchorMax": [
        1,
        1
       ],
       "Pivot": [
        0.5,
        1
       ],
       "SizeDelta": [
        0,
        150
       ]
      }
     },
     "comps": [
      {
       "type": "UiImage",
       "fields": {
        "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark",
        "HitTarget": false,
        "Mode": "Sliced"
       }
      }
     ],
     "children": [
      {
       "name": "Level",
       "xform": {
        "type": "UiRect",
        "fields": {
         "AnchorMin": [
          0,
          1
         ],
         "AnchorMax": [
          0,
          1
         ],
         "SizeDelta": [
          110,
          110
         ],
         "AnchoredPosition": [
          80,
          -75
         ]
        }
       },
       "comps": [
        {
         "type": "UiImage",
         "fields": {
          "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#tu_level_1",
          "HitTarget": false
         }
        }
       ],
       "children": [
        {
         "name": "txtLv",
         "xform": {
          "type": "UiRect",
          "fields": {
           "AnchorMin": [
            0,
            0
           ],
           "AnchorMax": [
            1,
            1
           ],
           "SizeDelta": [
            0,
            0
           ]
          }
         },
         "comps": [
          {
           "type": "UiText",
           "fields": {
            "Text": "1",
            "FontSize": 44,
            "Alignment": "MiddleCenter",
            "Color": "#FFFFFFFF",
            "HitTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Vit",
       "xform": {
        "type": "UiRect",
        "fields": {
         "AnchorMin": [
          0.5,
          1
         ],
         "AnchorMax": [
          0.5,
          1
         ],
         "SizeDelta": [
          260,
          72
         ],
         "AnchoredPosition": [
          -150,
          -70
         ]
        }
       },
       "comps": [
        {
         "type": "UiImage",
         "fields": {
          "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter",
          "HitTarget": false,
          "Mode": "Sliced"
         }
        }
       ],
       "children": [
        {
         "name": "icon",
         "xform": {
          "type": "UiRect",
          "fields": {
           "AnchorMin": [
            0,
            0.5
           ],
           "AnchorMax": [
            0,
            0.5
           ],
           "SizeDelta": [
            64,
            64
           ],
           "AnchoredPosition": [
            20,
            0
           ]
          }
         },
         "comps": [
          {
           "type": "UiImage",
           "fields": {
            "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_stamina",
            "HitTarget": false
           }
          }
         ]
        },
        {
         "name": "txtVit",
         "xform": {
          "type": "UiRect",
          "fields": {
           "AnchorMin": [
            0,
            0
           ],
           "AnchorMax": [
            1,
            1
           ],
           "SizeDelta": [
            -70,
            0
           ],
           "AnchoredPosition": [
            25,
            0
           ]
          }
         },
         "comps": [
          {
           "type": "UiText",
           "fields": {
            "Text": "30/30",
            "FontSize": 36,
            "Alignment": "MiddleCenter",
            "Color": "#FFFFFFFF",
            "HitTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Coin",
       "xform": {
        "type": "UiRect",
        "fields": {
         "AnchorMin": [
          0.5,
          1
         ],
         "AnchorMax": [
          0.5,
          1
         ],
         "SizeDelta": [
          260,
          72
         ],
         "AnchoredPosition": [
          130,
          -70
         ]
        }
       },
       "comps": [
        {
         "type": "UiImage",
         "fields": {
          "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter",
          "HitTarget": false,
          "Mode": "Sliced"
         }
        }
       ],
       "children": [
        {
         "name": "icon",
         "xform": {
          "type": "UiRect",
          "fields": {
           "AnchorMin": [
            0,
            0.5
           ],
           "AnchorMax": [
            0,
            0.5
           ],
           "SizeDelta": [
            64,
            64
           ],
           "AnchoredPosition": [
            20,
            0
           ]
          }
         },
         "comps": [
          {
           "type": "UiImage",
           "fields": {
            "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_gold_small",
            "HitTarget": false
           }
          }
         ]
        },
        {
         "name": "txtCoin",
         "xform": {
          "type": "UiRect",
          "fields": {
           "AnchorMin": [
            0,
            0
           ],
           "AnchorMax": [
            1,
            1
           ],
           "SizeDelta": [
            -70,
            0
           ],
           "AnchoredPosition": [
            25,
            0
           ]
          }
         },
         "comps": [
          {
           "type": "UiText",
           "fields": {
            "Text": "0",
            "FontSize": 36,
            "Alignment": "MiddleCenter",
            "Color": "#FFFFFFFF",
            "HitTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "Diamond",
       "xform": {
        "type": "UiRect",
        "fields": {
         "AnchorMin": [
          0.5,
          1
         ],
         "AnchorMax": [
          0.5,
          1
         ],
         "SizeDelta": [
          260,
          72
         ],
         "AnchoredPosition": [
          400,
          -70
         ]
        }
       },
       "comps": [
        {
         "type": "UiImage",
         "fields": {
          "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#top_counter",
          "HitTarget": false,
          "Mode": "Sliced"
         }
        }
       ],
       "children": [
        {
         "name": "icon",
         "xform": {
          "type": "UiRect",
          "fields": {
           "AnchorMin": [
            0,
            0.5
           ],
           "AnchorMax": [
            0,
            0.5
           ],
           "SizeDelta": [
            64,
            64
           ],
           "AnchoredPosition": [
            20,
            0
           ]
          }
         },
         "comps": [
          {
           "type": "UiImage",
           "fields": {
            "Sprite": "Assets/Art/02Atlas/Res/Item.atlas#icon_zuanshi_1",
            "HitTarget": false
           }
          }
         ]
        },
        {
         "name": "txtDiamond",
         "xform": {
          "type": "UiRect",
          "fields": {
           "AnchorMin": [
            0,
            0
           ],
           "AnchorMax": [
            1,
            1
           ],
           "SizeDelta": [
            -70,
            0
           ],
           "AnchoredPosition": [
            25,
            0
           ]
          }
         },
         "comps": [
          {
           "type": "UiText",
           "fields": {
            "Text": "0",
            "FontSize": 36,
            "Alignment": "MiddleCenter",
            "Color": "#FFFFFFFF",
            "HitTarget": false
           }
          }
         ]
        }
       ]
      }
     ]
    },
    {
     "name": "Chapter",
     "xform": {
      "type": "UiRect",
      "fields": {
       "SizeDelta": [
        900,
        450
       ],
       "AnchoredPosition": [
        0,
        200
       ]
      }
     },
     "comps": [
      {
       "type": "UiImage",
       "fields": {
        "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#lv_1",
        "HitTarget": false
       }
      }
     ]
    },
    {
     "name": "BottomBar",
     "xform": {
      "type": "UiRect",
      "fields": {
       "AnchorMin": [
        0,
        0
       ],
       "AnchorMax": [
        1,
        0
       ],
       "Pivot": [
        0.5,
        0
       ],
       "SizeDelta": [
        0,
        200
       ]
      }
     },
     "comps": [
      {
       "type": "UiImage",
       "fields": {
        "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#bottom_bar",
        "HitTarget": false,
        "Mode": "Sliced"
       }
      }
     ],
     "children": [
      {
       "name": "btn1",
       "xform": {
        "type": "UiRect",
        "fields": {
         "AnchorMin": [
          0.5,
          0.5
         ],
         "AnchorMax": [
          0.5,
          0.5
         ],
         "SizeDelta": [
          200,
          150
         ],
         "AnchoredPosition": [
          -432,
          0
         ]
        }
       },
       "comps": [
        {
         "type": "UiImage",
         "fields": {
          "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark",
          "HitTarget": false,
          "Mode": "Sliced"
         }
        }
       ],
       "children": [
        {
         "name": "icon",
         "xform": {
          "type": "UiRect",
          "fields": {
           "SizeDelta": [
            112,
            112
           ]
          }
         },
         "comps": [
          {
           "type": "UiImage",
           "fields": {
            "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_shop_small",
            "HitTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "btn2",
       "xform": {
        "type": "UiRect",
        "fields": {
         "AnchorMin": [
          0.5,
          0.5
         ],
         "AnchorMax": [
          0.5,
          0.5
         ],
         "SizeDelta": [
          200,
          150
         ],
         "AnchoredPosition": [
          -216,
          0
         ]
        }
       },
       "comps": [
        {
         "type": "UiImage",
         "fields": {
          "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark",
          "HitTarget": false,
          "Mode": "Sliced"
         }
        }
       ],
       "children": [
        {
         "name": "icon",
         "xform": {
          "type": "UiRect",
          "fields": {
           "SizeDelta": [
            112,
            112
           ]
          }
         },
         "comps": [
          {
           "type": "UiImage",
           "fields": {
            "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_bag_small",
            "HitTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "btn3",
       "xform": {
        "type": "UiRect",
        "fields": {
         "AnchorMin": [
          0.5,
          0.5
         ],
         "AnchorMax": [
          0.5,
          0.5
         ],
         "SizeDelta": [
          216,
          168
         ],
         "AnchoredPosition": [
          0,
          0
         ]
        }
       },
       "comps": [
        {
         "type": "UiImage",
         "fields": {
          "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#button_menu_di",
          "HitTarget": false,
          "Mode": "Sliced"
         }
        }
       ],
       "children": [
        {
         "name": "icon",
         "xform": {
          "type": "UiRect",
          "fields": {
           "SizeDelta": [
            112,
            112
           ]
          }
         },
         "comps": [
          {
           "type": "UiImage",
           "fields": {
            "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_battle_small",
            "HitTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "btn4",
       "xform": {
        "type": "UiRect",
        "fields": {
         "AnchorMin": [
          0.5,
          0.5
         ],
         "AnchorMax": [
          0.5,
          0.5
         ],
         "SizeDelta": [
          200,
          150
         ],
         "AnchoredPosition": [
          216,
          0
         ]
        }
       },
       "comps": [
        {
         "type": "UiImage",
         "fields": {
          "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark",
          "HitTarget": false,
          "Mode": "Sliced"
         }
        }
       ],
       "children": [
        {
         "name": "icon",
         "xform": {
          "type": "UiRect",
          "fields": {
           "SizeDelta": [
            112,
            112
           ]
          }
         },
         "comps": [
          {
           "type": "UiImage",
           "fields": {
            "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_tiaozhan_small",
            "HitTarget": false
           }
          }
         ]
        }
       ]
      },
      {
       "name": "btn5",
       "xform": {
        "type": "UiRect",
        "fields": {
         "AnchorMin": [
          0.5,
          0.5
         ],
         "AnchorMax": [
          0.5,
          0.5
         ],
         "SizeDelta": [
          200,
          150
         ],
         "AnchoredPosition": [
          432,
          0
         ]
        }
       },
       "comps": [
        {
         "type": "UiImage",
         "fields": {
          "Sprite": "Assets/Art/02Atlas/Res/Comm.atlas#panel_dark",
          "HitTarget": false,
          "Mode": "Sliced"
         }
        }
       ],
       "children": [
        {
         "name": "icon",
         "xform": {
          "type": "UiRect",
          "fields": {
           "SizeDelta": [
            112,
            112
           ]
          }
         },
         "comps": [
          {
           "type": "UiImage",
           "fields": {
            "Sprite": "Assets/Art/02Atlas/Res/Lobby.atlas#icon_naozi_small",
            "HitTarget": false
           }
          }
         ]
        }
       ]
      }
     ]
    }
   ]
  }
 ]
}