{
  "status": "success",
  "data": {
    "chart_boost_add_percent": 50,
    "facebook_invite_gb": 20,
    "facebook_post_gb": 50,
    "energy": 5,
    "golden_ball": 20,
    "revmob_add_percent": 50,
    "lead_bolt": 0
  }
}
