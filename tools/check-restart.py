#!/usr/bin/env python3
"""Checks that a later start on the smoke run's data folder finds its level and coins."""
import json
import sys

before = json.load(open(sys.argv[1]))["settings"]
after = json.load(open(sys.argv[2]))
settings = after["settings"]
coins = next((o.get("text") for o in after["objects"] if o["name"] == "CoinAmountText"), None)
checks = {
    "the game screen opened": after["scene"] == "GameScene",
    "the highest level is 2": settings.get("level") == 2,
    "the coins are those of the last run": settings.get("coinAmount") == before.get("coinAmount"),
    "the counter shows them": coins == str(before.get("coinAmount")),
    "nothing is pending for the back-end": settings.get("offlineCoinChange", 0) == 0,
    "the daily reward is offered": any(o["name"] == "DailyRewardPopup" and o["active"] for o in after["objects"]),
}
for name, ok in checks.items():
    print(("ok   " if ok else "FAIL ") + name)
sys.exit(0 if all(checks.values()) else 1)
