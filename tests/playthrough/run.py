#!/usr/bin/env python3
"""Plays Halvrek the way a person does, with real X input: the windowed game runs under its own Xvfb and
xdotool moves the mouse, clicks and presses keys. The game only reports where its clickable widgets are
(--ui-map); it never clicks for us. The path: consent, daily bonus, PLAY, campaign, Elite, level 1, START MISSION;
in the match move, look, fire, pause with Escape and resume with Escape; stand still until the player dies;
HOME on the failure screen; back on the main menu, EXIT and Yes. Then prefs.json, analytics.jsonl and the log
must show what happened. Every wait is bounded and a failure says what stood in the way.

Usage: tests/playthrough/run.py [GAME_DLL]   (default: the Debug build)"""
import json, os, shutil, subprocess, sys, tempfile, time
from pathlib import Path

ROOT = Path(__file__).resolve().parents[2]
GAME = Path(sys.argv[1]) if len(sys.argv) > 1 else ROOT / "src/Halvrek.Desktop/bin/Debug/net10.0/Halvrek.dll"
PRESS_SECONDS = 0.1  # a hand's press; the game counts presses shorter than a frame only for keys
TOTAL_LIMIT = 170

work = Path(tempfile.mkdtemp(prefix="halvrek-playthrough-"))
data, ui_map = work / "data", work / "ui-map.txt"
started = time.monotonic()
processes = []


class Blocked(Exception):
    pass


def say(text):
    print(f"[{time.monotonic() - started:5.1f}s] {text}", flush=True)


def read_map():
    try:
        lines = ui_map.read_text().splitlines()
    except FileNotFoundError:
        return {"scene": "", "cursor": "", "waiting": "", "widgets": {}}
    state = {"widgets": {}}
    for line in lines:
        parts = line.split("\t")
        if parts[0] == "widget" and len(parts) >= 6:
            state["widgets"].setdefault(parts[1], tuple(int(p) for p in parts[2:6]))
        elif len(parts) == 2:
            state[parts[0]] = parts[1]
    return state


def describe(state):
    return (f"scene {state.get('scene')!r}, waiting {state.get('waiting')!r}, cursor {state.get('cursor')!r}, "
            f"widgets {sorted(state['widgets'])}")


def game_alive():
    return game.poll() is None


def wait_for(what, test, seconds, handle_ads=True):
    deadline = time.monotonic() + seconds
    while time.monotonic() < deadline:
        if not game_alive():
            raise Blocked(f"the game exited (code {game.returncode}) while waiting for {what}")
        if time.monotonic() - started > TOTAL_LIMIT:
            raise Blocked(f"the run passed {TOTAL_LIMIT} s while waiting for {what}")
        state = read_map()
        began = time.monotonic()
        if handle_ads and dismiss_ad(state):
            # A person sits out an ad before looking for what they asked for, so its time is not the answer's.
            deadline += time.monotonic() - began
            continue
        if test(state):
            return state
        time.sleep(0.1)
    raise Blocked(f"{what} did not happen within {seconds} s; the screen had {describe(read_map())}")


def xdo(*args):
    subprocess.run(["xdotool", *args], check=True, env=env)


def click_at(x, y):
    xdo("mousemove", str(x), str(y))
    time.sleep(0.15)
    xdo("mousedown", "1")
    time.sleep(PRESS_SECONDS)
    xdo("mouseup", "1")


def click(name, seconds=20):
    state = wait_for(f"a clickable '{name}'", lambda s: name in s["widgets"], seconds)
    x, y, w, h = state["widgets"][name]
    say(f"click {name}")
    click_at(x + w // 2, y + h // 2)


def picture(name):
    """With PLAYTHROUGH_SHOTS set, keeps a picture of the screen at this step (for a person to look at)."""
    shots = os.environ.get("PLAYTHROUGH_SHOTS")
    if shots and shutil.which("import"):
        Path(shots).mkdir(parents=True, exist_ok=True)
        subprocess.run(["import", "-window", "root", str(Path(shots) / f"{name}.png")], env=env, check=False)


def key(name, hold=PRESS_SECONDS):
    xdo("keydown", name)
    time.sleep(hold)
    xdo("keyup", name)


def dismiss_ad(state):
    """A full-screen ad may come at pause, failure and loading: a person waits for its Close (or Skip) and clicks it."""
    if state.get("waiting") != "Full-screen ad":
        return False
    for name in ("Close", "Skip"):
        if name in state["widgets"]:
            x, y, w, h = state["widgets"][name]
            say(f"the ad offers {name}; click it")
            click_at(x + w // 2, y + h // 2)
            time.sleep(0.4)
            return True
    time.sleep(0.2)
    return True


def answered(what, act, test):
    """Acts, and acts once more if nothing answers within 5 s, as a person would; says so, since it should not be
    needed. (It was needed when an ad came first: the pause's interstitial or the loading screen's video, whose
    wait for a Close or a Skip used to count against the 5 s.)"""
    act()
    try:
        return wait_for(what, test, 5)
    except Blocked as miss:
        # What the screen held then is the clue to why, so it is said too.
        say(f"{what} did not come ({miss}); try again")
        act()
        return wait_for(what, test, 15)


def waiting(name):
    return lambda s: s.get("waiting") == name


def settled(what, screen, seconds=15):
    """A screen is up and has stayed up for a moment: keys pressed during a fade between screens reach none."""
    wait_for(what, waiting(screen), seconds)
    time.sleep(0.5)
    wait_for(what, waiting(screen), seconds)


def answer_difficulty():
    """A profile's first way into a match asks for the difficulty. This run stands still until the player dies, so it
    takes Elite, the level at which that comes soonest (on Recruit an idle player outlives the wait)."""
    try:
        wait_for("the difficulty question", lambda s: "DifficultyElite" in s["widgets"], 5)
    except Blocked:
        say("no difficulty question came; go on")
        return
    click("DifficultyElite")


def in_play(s):
    return s.get("scene") not in ("", "Boot", "Menu") and s.get("cursor") == "captured" and s.get("waiting") == "-"


def start_display():
    for number in range(90, 140):
        if Path(f"/tmp/.X{number}-lock").exists():
            continue
        server = subprocess.Popen(["Xvfb", f":{number}", "-screen", "0", "1280x720x24", "-nolisten", "tcp"],
                                  stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        processes.append(server)
        for _ in range(50):
            if Path(f"/tmp/.X11-unix/X{number}").exists():
                return f":{number}"
            if server.poll() is not None:
                break
            time.sleep(0.1)
    raise Blocked("no virtual display could be started")


def check_outcome():
    prefs = json.loads((data / "prefs.json").read_text())["entries"]
    analytics = [json.loads(line) for line in (data / "analytics.jsonl").read_text().splitlines() if line.strip()]
    log = (data / "halvrek.log").read_text()
    names = [str(entry.get("name", entry.get("event", ""))) for entry in analytics]
    problems = []
    if not any("Game_Level_1_Started" in n for n in names):
        problems.append(f"analytics.jsonl has no level 1 start (events: {names})")
    if not any("Game_Level_1_Failed" in n for n in names):
        problems.append(f"analytics.jsonl has no level 1 failure (events: {names})")
    if prefs.get("selectedLevel", {}).get("int") != 1:
        problems.append(f"prefs.json selectedLevel is {prefs.get('selectedLevel')}, not 1")
    if prefs.get("difficulty", {}).get("int") != 3:
        problems.append(f"prefs.json difficulty is {prefs.get('difficulty')}, not 3 (Elite, the answer given)")
    if prefs.get("1_completedLevels", {}).get("int", 0) != 0:
        problems.append("prefs.json counts a completed level although the player died")
    for line in ("Reward [DailyReward] Claimed!", "The match failed on level 1", "application quit event"):
        if line not in log:
            problems.append(f"the log never says '{line}'")
    faults = [line for line in log.splitlines() if " ERROR " in line and ("Exception" in line or " threw" in line)]
    if faults:
        problems.append(f"the log reports faults: {faults[:5]}")
    if problems:
        raise Blocked("; ".join(problems))


env = dict(os.environ)
game = None
try:
    for tool in ("Xvfb", "xdotool"):
        if shutil.which(tool) is None:
            raise Blocked(f"{tool} is not installed")
    env["DISPLAY"] = start_display()
    env.pop("WAYLAND_DISPLAY", None)
    log_file = open(work / "game-output.txt", "w")
    game = subprocess.Popen(["dotnet", str(GAME), "--data-dir", str(data), "--ui-map", str(ui_map), "--seed", "7"],
                            env=env, stdout=log_file, stderr=subprocess.STDOUT)
    processes.append(game)
    window = subprocess.run(["xdotool", "search", "--sync", "--name", "^Halvrek$"], env=env, capture_output=True,
                            text=True, timeout=60).stdout.split()
    if not window:
        raise Blocked("the game's window never appeared")
    xdo("windowfocus", "--sync", window[0])
    say("window up")

    wait_for("the consent form", waiting("Consent form"), 60, handle_ads=False)
    click("Accept")
    wait_for("the daily bonus", lambda s: s.get("waiting") == "DailyBonus" and "Claim1" in s["widgets"], 30)
    click("Claim1")
    wait_for("the bonus popup", waiting("Popup"), 10)
    say("Enter closes the bonus popup")
    key("Return")
    settled("the daily bonus again", "DailyBonus")
    say("Escape leaves the daily bonus")
    key("Escape")
    settled("the profile a first run asks for", "Player_Profile")
    say("Escape leaves the profile")
    key("Escape")
    wait_for("the main menu", lambda s: s.get("waiting") == "MainMenu" and "PlayButton" in s["widgets"], 20)
    click("PlayButton")
    settled("the mode selection", "Mode_Selection")
    click("Mode1")
    time.sleep(0.5)
    click("ModePlayButton", 30)
    answer_difficulty()
    settled("the level selection", "Level_Selection", 30)
    click("Level1", 20)
    settled("the weapon store", "Weapon_Selection")
    click("StartButton", 20)
    wait_for("play in level 1 (cursor captured, nothing waiting)", in_play, 60)

    picture("1-in-play")
    say("move, look, fire")
    key("w", hold=0.8)
    key("a", hold=0.4)
    for _ in range(6):
        xdo("mousemove_relative", "--", "40", "0")
        time.sleep(0.05)
    xdo("mousedown", "1")
    time.sleep(1.2)
    xdo("mouseup", "1")
    wait_for("play after the fire", in_play, 10)

    say("Escape pauses")
    answered("the pause menu", lambda: key("Escape"), lambda s: s.get("waiting") == "PauseMenu" and s.get("cursor") == "free")
    picture("2-paused")
    time.sleep(0.3)
    say("Escape resumes")
    key("Escape")
    wait_for("play after resuming", in_play, 15)

    say("stand still until the player dies")
    wait_for("the failure screen", lambda s: s.get("waiting") == "ResultScreen" and s.get("cursor") == "free"
             and "HomeButton" in s["widgets"], 120)
    picture("3-failed")
    click("HomeButton")
    wait_for("the main menu after HOME", lambda s: s.get("scene") == "Menu" and s.get("waiting") == "MainMenu"
             and "PlayButton" in s["widgets"], 60)
    settled("the main menu", "MainMenu")
    answered("the exit question", lambda: click("ExitButton"), waiting("Popup"))
    settled("the exit question", "Popup")
    click("Button1")
    game.wait(timeout=20)
    say(f"the game quit with code {game.returncode}")
    if game.returncode != 0:
        raise Blocked(f"the game ended with exit code {game.returncode}")
    check_outcome()
    say(f"play-through passed in {time.monotonic() - started:.0f} s")
except (Blocked, subprocess.SubprocessError, OSError, ValueError) as error:
    print(f"play-through FAILED: {error}", file=sys.stderr)
    output = work / "game-output.txt"
    if output.exists():
        print("--- game output (last lines) ---", file=sys.stderr)
        print("\n".join(output.read_text(errors="replace").splitlines()[-25:]), file=sys.stderr)
    sys.exit(1)
finally:
    for process in reversed(processes):
        if process.poll() is None:
            process.terminate()
            try:
                process.wait(timeout=10)
            except subprocess.TimeoutExpired:
                process.kill()
    shutil.rmtree(work, ignore_errors=True)
