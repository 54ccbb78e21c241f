#!/usr/bin/env python3
"""Checks the aids run and the restart after it: one hint bought, its lesson shown once, music still off."""
import json
import sys

aids = json.load(open(sys.argv[1]))["settings"]
restart = json.load(open(sys.argv[2]))["settings"]
checks = {
    "a hint cost 50 coins": aids.get("coinAmount") == 250,
    "the hint lesson is marked shown": aids.get("hintTutorialShown") == 1,
    "the hinted letter is stored": "+++" in aids.get("copyLetters", ""),
    "music is off after the restart": restart.get("musicOn") == 0,
}
for name, ok in checks.items():
    print(("ok   " if ok else "FAIL ") + name)
sys.exit(0 if all(checks.values()) else 1)
