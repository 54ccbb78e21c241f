#!/usr/bin/env python3
"""The tour's end in scripted play. `make CONTENT SCRIPT` writes a script that types every
crossword word of the last level, collects its country's reward and dumps the screen;
`check DUMP` checks that the dump shows the game-complete message with the counters pinned."""
import json
import sys

LAST_LEVEL = 1157


def make(content, script):
    lines = open(f"{content}/Levels/level{LAST_LEVEL}.txt", encoding="utf-8", newline="").read().split("\r\n")
    words = []
    for line in lines[2:]:
        if line == "***":
            break
        parts = line.split(" ")
        if len(parts) > 1:
            words.append(parts[0])
    with open(script, "w", encoding="utf-8") as out:
        out.write(f"# level {LAST_LEVEL}: every crossword word typed, the reward collected from the keyboard\n")
        out.write("frames 10\ntap StartButton\nwait 3\n")
        for word in words:
            out.write(f"type {word}\nkey Enter\nwait 0.8\n")
        out.write("wait 4\nscreenshot out/tour-end-reward.png\nkey Enter\nwait 3\n")
        out.write("screenshot out/tour-end.png\ndump out/tour-end.json\nquit\n")


def check(dump):
    state = json.load(open(dump, encoding="utf-8"))
    settings = state["settings"]
    shown = {o["name"]: o for o in state["objects"] if o.get("active")}
    checks = {
        "the game-complete message is shown": shown.get("ProgressBarText", {}).get("text", "").startswith("TEBRİKLER"),
        "BAŞA DÖN is offered": shown.get("LevelCompleteGameCompleteButtonText", {}).get("text") == "BAŞA DÖN",
        "no next country is offered": "LevelCompleteNewCountryButton" not in shown or not shown["LevelCompleteNewCountryButtonText"].get("text"),
        "both counters stay on the last level": (settings.get("level"), settings.get("currentLevel")) == (LAST_LEVEL, LAST_LEVEL),
        "the tour is marked finished": settings.get("tourCompleted") == 1,
        "the country reward was paid": settings.get("coinAmount", 0) >= 325,
    }
    for name, ok in checks.items():
        print(("ok   " if ok else "FAIL ") + name)
    return all(checks.values())


if __name__ == "__main__":
    if sys.argv[1] == "make":
        make(sys.argv[2], sys.argv[3])
    else:
        sys.exit(0 if check(sys.argv[2]) else 1)
