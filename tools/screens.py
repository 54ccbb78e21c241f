#!/usr/bin/env python3
"""Every screen of the game in scripted play, and the layout checked as numbers.

`make CONTENT PREFIX SCRIPT DATE` writes a script that visits the daily gift, the main menu, the
day's puzzle (DATE is the clock's, yyyy-mm-dd) solved to its completion screen, the level screen
of the level with the largest grid, its popups, the country list, the country's levels and the
level-complete screen, taking PREFIX-<screen>.png and PREFIX-<screen>.json.
`settings CONTENT` prints the settings file to start it from. `check WIDTHxHEIGHT PREFIX`
checks the dumps: cells, wheel letters and text large enough for the window, and no two
controls of a screen overlapping.
"""
import json
import os
import subprocess
import sys

CONTENT_TOOL = os.path.join(os.path.dirname(os.path.abspath(__file__)), "..", "src", "Rota.Content")

SCREENS = ["daily", "menu", "puzzle", "puzzle-complete", "level", "extra", "settings", "meanings", "countries", "levels", "complete"]


def grid_extent(content, level):
    lines = open(f"{content}/Levels/level{level}.txt", encoding="utf-8", newline="").read().split("\r\n")
    at = lines.index("***")
    columns, grid = int(lines[at + 1]), lines[at + 2]
    cells = [k for k, c in enumerate(grid) if c != "0"]
    width = max(k % columns for k in cells) - min(k % columns for k in cells) + 1
    height = max(k // columns for k in cells) - min(k // columns for k in cells) + 1
    words = [l.split(" ")[0] for l in lines[2:at] if " " in l]
    return max(width, height), width * height, words


def largest_grid(content):
    return max(range(1, 1158), key=lambda n: (grid_extent(content, n)[:2], -n))


def country_of(content, level):
    for line in open(f"{content}/Category.txt", encoding="utf-8", newline="").read().split("\r\n"):
        if "*" in line:
            name, levels = line.split("*")
            first, last = map(int, levels.split(" "))
            if first <= level <= last:
                return name
    raise SystemExit(f"level {level} has no country")


def daily_words(content, date):
    """The grid words of the day's puzzle, as the content tool lists what the game makes."""
    line = subprocess.run(["dotnet", "run", "--project", CONTENT_TOOL, "-c", "Release", "--no-build", "--",
                           "daily", date, "--content", content], check=True, capture_output=True, text=True).stdout
    return line.split("\t")[2].split(" ")


def make(content, prefix, script, date):
    level = largest_grid(content)
    words = grid_extent(content, level)[2]
    shot = lambda name: f"screenshot {prefix}-{name}.png\ndump {prefix}-{name}.json\n"
    with open(script, "w", encoding="utf-8") as out:
        out.write(f"# every screen, on level {level} (the largest grid)\nframes 10\n" + shot("daily"))
        out.write("tap GreenReward\nwait 1.2\ntap DailyRewardCollectButton\nwait 1.5\n" + shot("menu"))
        out.write("tap DailyPuzzleButton\nwait 3\n" + shot("puzzle"))
        for word in daily_words(content, date):
            out.write(f"type {word}\nkey Enter\nwait 0.8\n")
        out.write("wait 4\n" + shot("puzzle-complete") + "tap CollectRewardButton\nwait 3\ntap LevelCompleteGameCompleteButton\nwait 1\n")
        out.write("tap StartButton\nwait 3\n")
        out.write(f"type {words[0]}\nkey Enter\nwait 1\n" + shot("level"))
        out.write("tap ExtraWordsButton\nwait 0.8\n" + shot("extra") + "tap ExtraWordsPopupCloseButton\nwait 0.3\n")
        out.write("tap SettingsButton\nwait 0.8\n" + shot("settings") + "tap SettingsPopupCloseButton\nwait 0.3\n")
        out.write("tap ShowWordMeaningsButton\nwait 0.8\n" + shot("meanings") + "tap WordMeaningsPopupCloseButton\nwait 0.3\n")
        out.write("tap ShowLevelsButton\nwait 1\n" + shot("countries"))
        out.write(f"tap Country{country_of(content, level)}\nwait 1\n" + shot("levels"))
        out.write(f"tap LevelButton{level}\nwait 3\n")
        for word in words:
            out.write(f"type {word}\nkey Enter\nwait 0.8\n")
        out.write("wait 4\n" + shot("complete") + "quit\n")


def settings(content):
    print(json.dumps({"level": largest_grid(content), "privacy": 1, "consentAsked": 1, "hintTutorialShown": 1, "tutorialPlayed": 1}))


# the controls each screen offers (and the coin counter and level title, which sit among them)
CONTROLS = {
    "menu": ["StartButton", "DailyPuzzleButton", "MenuMapButton", "MenuSettingsButton", "CoinPill"],
    "level": ["BackButton", "ShowLevelsButton", "SettingsButton", "CoinPill", "LevelTitle", "ShuffleButton",
              "ShowWordMeaningsButton", "ExtraWordsButton", "HintButton", "RewardedHintButton", "LettersBackground"],
    "extra": ["ExtraWordsPopupCloseButton"],
    "puzzle": ["BackButton", "ShowLevelsButton", "SettingsButton", "CoinPill", "LevelTitle", "ShuffleButton",
               "ShowWordMeaningsButton", "ExtraWordsButton", "HintButton", "RewardedHintButton", "LettersBackground"],
    "settings": ["MusicButton", "SoundButton", "IDFAButton", "PrivacyPolicyButton", "ContactButton", "SettingsPopupCloseButton"],
    "meanings": ["LeftScrollButton", "RightScrollButton", "WordMeaningsPopupCloseButton", "MeaningsPageText"],
    "countries": ["Country*", "CategoryBackButton"],
    "levels": ["LevelButton*", "LevelPageBackButton"],
    "puzzle-complete": ["CollectRewardButton", "ProgressBar", "LevelCompleteFlagImage"],
    "complete": ["LevelCompleteStartGameButton", "LevelCompleteNewCountryButton", "CollectRewardButton", "LevelCompleteGameCompleteButton"],
}


def shown(dump):
    return [o for o in dump["objects"] if o.get("active") and "rect" in o and o["rect"][2] > 0.5 and o["rect"][3] > 0.5]


def wanted(o, patterns):
    """A control the screen lists by name, or a button whose name begins as a listed family does (Country*)."""
    name = o["name"]
    return any(name == p or (p.endswith("*") and "interactable" in o and name.startswith(p[:-1])) for p in patterns)


def overlap(a, b):
    ax, ay, aw, ah = a
    bx, by, bw, bh = b
    return min(ax + aw, bx + bw) - max(ax, bx) > 1 and min(ay + ah, by + bh) - max(ay, by) > 1


def check(size, prefix):
    width, height = map(int, size.split("x"))
    landscape = width / height >= 1.25
    # the floors: text 12 px on a phone-sized window, 14 px on 1280x720, growing with the height
    min_text = 12 if height < 720 else 14 * height / 720
    problems = []
    for screen in SCREENS:
        dump = json.load(open(f"{prefix}-{screen}.json", encoding="utf-8"))
        objects = shown(dump)
        for o in objects:
            if o.get("text") and "fontPx" in o and o["fontPx"] + 0.05 < min_text and not o["name"].startswith("Cell"):
                problems.append(f"{screen}: {o['name']} \"{o['text'][:30]}\" drawn at {o['fontPx']} px, under {min_text:.1f}")
        if screen in ("level", "puzzle"):
            cells = [o["rect"][2] for o in objects if o["name"] == "Cell"]
            letters = [o["fontPx"] for o in objects if o["name"] == "Letter" and "fontPx" in o]
            if landscape:
                if min(cells) < 48 * height / 720:
                    problems.append(f"{screen}: cells {min(cells)} px wide, under {48 * height / 720:.0f}")
                if min(letters) < 32 * height / 720:
                    problems.append(f"{screen}: wheel letters {min(letters)} px, under {32 * height / 720:.0f}")
            print(f"  {screen}: cells {min(cells)} px, wheel letters {min(letters)} px")
        controls = [o for o in objects if wanted(o, CONTROLS.get(screen, []))]
        for i, a in enumerate(controls):
            for b in controls[i + 1:]:
                if overlap(a["rect"], b["rect"]):
                    problems.append(f"{screen}: {a['name']} {a['rect']} overlaps {b['name']} {b['rect']}")
        texts = [o["fontPx"] for o in objects if o.get("text") and "fontPx" in o]
        print(f"  {screen}: smallest text {min(texts) if texts else '-'} px")
    for p in problems:
        print("FAIL " + p)
    print(f"{size}: " + ("layout OK" if not problems else f"{len(problems)} problems"))
    return not problems


if __name__ == "__main__":
    if sys.argv[1] == "make":
        make(sys.argv[2], sys.argv[3], sys.argv[4], sys.argv[5])
    elif sys.argv[1] == "settings":
        settings(sys.argv[2])
    else:
        sys.exit(0 if check(sys.argv[2], sys.argv[3]) else 1)
