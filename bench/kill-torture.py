#!/usr/bin/env python3
"""Kills headless autoplay runs with SIGKILL at random moments and checks what each kill leaves behind.

After every kill: prefs.json (and prefs.json.bak, when there is one) parses as a whole preference file;
the campaign progress and the lifetime kills on disk never go down; nothing was set aside as damaged; and the
next start is not refused (every run must still be running when its kill comes, and a last short run per lane
must end with exit code 0). Several lanes, each with its own data directory, run side by side. `--mode` picks
the mode the autopilot plays (the team, royale and horror lanes start from a store that has them unlocked);
`--mode all` tortures each mode in turn, `--kills` kills each, and prints each mode's figures.

    python3 bench/kill-torture.py --kills 500            # build first: dotnet build Halvrek.sln
    python3 bench/kill-torture.py --kills 200 --mode all

Exit code 0 when every check held, 1 otherwise; the figures are printed at the end.
"""
import argparse
import json
import random
import shutil
import signal
import subprocess
import sys
import tempfile
import threading
import time
from pathlib import Path

GAME = Path(__file__).resolve().parent.parent / "src/Halvrek.Desktop/bin/Debug/net10.0/Halvrek.dll"
MONOTONE = ("1_completedLevels", "totalKills")
TYPES = ("int", "float", "string")
MODES = ("campaign", "team", "royale", "horror")
# Horror's save, once made, is never undone.
MONOTONE_IN = {"horror": MONOTONE + ("gameProgressSaved",)}
# Ten campaign levels done unlock every mode; coins pay for horror saves.
UNLOCKED = {"version": 1, "entries": {"1_completedLevels": {"int": 10}, "Default": {"int": 1}, "coin": {"int": 50000},
                                      "MP-5": {"int": 1}, "Pistol": {"int": 1}, "selectedWeapon": {"int": 1}}}


def read_store(path):
    """The entries of a preference file; raises ValueError when it is not one whole, valid file."""
    document = json.loads(path.read_text(encoding="utf-8"))
    if document.get("version") != 1 or not isinstance(document.get("entries"), dict):
        raise ValueError("no version 1 or no entries")
    for key, value in document["entries"].items():
        if not isinstance(value, dict) or len(value) != 1 or next(iter(value)) not in TYPES:
            raise ValueError(f"entry {key!r} is not one typed value")
    return document["entries"]


def value_of(entries, key):
    entry = entries.get(key)
    return next(iter(entry.values())) if entry else 0


class Lane:
    def __init__(self, number, root, seed, mode):
        self.number = number
        self.mode = mode
        self.data = root / mode / f"lane-{number}"
        self.random = random.Random(seed + number)
        self.monotone = MONOTONE_IN.get(mode, MONOTONE)
        self.progress = {key: 0 for key in self.monotone}
        self.kills = 0
        self.failures = []
        self.data.mkdir(parents=True)
        if mode != "campaign":
            (self.data / "prefs.json").write_text(json.dumps(UNLOCKED), encoding="utf-8")

    def fail(self, round_number, text):
        self.failures.append(f"{self.mode} lane {self.number}, kill {round_number}: {text}")

    def run_once(self, round_number, wait):
        command = ["dotnet", str(GAME), "--headless", "--autoplay", "--mode", self.mode, "--seed", str(self.random.randrange(1 << 30)),
                   "--data-dir", str(self.data)]
        process = subprocess.Popen(command, stdout=subprocess.DEVNULL, stderr=subprocess.PIPE)
        time.sleep(wait)
        if process.poll() is not None:
            self.fail(round_number, f"the run ended by itself with code {process.returncode}: {process.stderr.read().decode(errors='replace')[-400:]}")
        else:
            process.send_signal(signal.SIGKILL)
            process.wait()
            self.kills += 1
        process.stderr.close()
        self.check(round_number)

    def check(self, round_number):
        main = self.data / "prefs.json"
        if not main.exists():
            return  # killed before its first save: the next start is a first run, which is right
        try:
            entries = read_store(main)
            backup = self.data / "prefs.json.bak"
            if backup.exists():
                read_store(backup)
        except (ValueError, UnicodeDecodeError) as error:
            self.fail(round_number, f"a store does not parse: {error}")
            return
        for key in self.monotone:
            now = value_of(entries, key)
            if now < self.progress[key]:
                self.fail(round_number, f"{key} went down from {self.progress[key]} to {now}")
            self.progress[key] = max(self.progress[key], now)
        damaged = sorted(p.name for p in self.data.glob("*.damaged-*"))
        if damaged:
            self.fail(round_number, f"set aside as damaged: {damaged}")

    def last_start(self):
        result = subprocess.run(["dotnet", str(GAME), "--headless", "--frames", "60", "--data-dir", str(self.data)],
                                stdout=subprocess.DEVNULL, stderr=subprocess.PIPE, timeout=120)
        if result.returncode != 0:
            self.fail("last", f"the start after the last kill exited {result.returncode}: {result.stderr.decode(errors='replace')[-400:]}")
        self.check("last")

    def log_count(self, words):
        log = self.data / "halvrek.log"
        return sum(words in line for line in log.read_text(errors="replace").splitlines()) if log.exists() else 0


def main():
    parser = argparse.ArgumentParser(description=__doc__.splitlines()[0])
    parser.add_argument("--kills", type=int, default=500, help="kills in all (default 500)")
    parser.add_argument("--lanes", type=int, default=4, help="runs side by side (default 4)")
    parser.add_argument("--seed", type=int, default=1, help="seed of the kill moments (default 1)")
    parser.add_argument("--longest", type=float, default=3.0, help="longest wait before a kill, in seconds (default 3)")
    parser.add_argument("--keep", action="store_true", help="keep the data directories")
    parser.add_argument("--mode", choices=MODES + ("all",), default="campaign",
                        help="the mode the autopilot plays, or all of them in turn, --kills each (default campaign)")
    options = parser.parse_args()
    if not GAME.exists():
        sys.exit(f"{GAME} is missing: build first (dotnet build Halvrek.sln)")

    root = Path(tempfile.mkdtemp(prefix="halvrek-torture-"))
    failures = []
    for mode in MODES if options.mode == "all" else (options.mode,):
        failures += torture(mode, root, options)
    print(f"checks: {'all held' if not failures else f'{len(failures)} failed'}")
    if options.keep or failures:
        print(f"data directories kept in {root}")
    else:
        shutil.rmtree(root)
    sys.exit(1 if failures else 0)


def torture(mode, root, options):
    """Runs the kills of one mode and prints its figures; returns the failures."""
    lanes = [Lane(n, root, options.seed, mode) for n in range(options.lanes)]
    rounds = [options.kills // options.lanes + (1 if n < options.kills % options.lanes else 0) for n in range(options.lanes)]
    started = time.monotonic()

    def work(lane, count):
        for round_number in range(1, count + 1):
            lane.run_once(round_number, lane.random.uniform(0.05, options.longest))
        lane.last_start()

    threads = [threading.Thread(target=work, args=(lane, count)) for lane, count in zip(lanes, rounds)]
    for thread in threads:
        thread.start()
    for thread in threads:
        thread.join()

    failures = [failure for lane in lanes for failure in lane.failures]
    print(f"{mode}: kills: {sum(lane.kills for lane in lanes)} in {options.lanes} lanes, {time.monotonic() - started:.0f} s")
    print(f"temp files of interrupted saves swept at the next start: {sum(lane.log_count('left by an interrupted save') for lane in lanes)}")
    print(f"starts that fell back to the backup: {sum(lane.log_count('Loaded preferences from the backup') for lane in lanes)}")
    print(f"files set aside as damaged: {sum(lane.log_count('is damaged') for lane in lanes)}")
    if mode == "horror":
        print(f"lanes with a horror save on disk: {sum(lane.progress['gameProgressSaved'] for lane in lanes)} of {len(lanes)}")
    for lane in lanes:
        print(f"lane {lane.number}: campaign levels completed {lane.progress['1_completedLevels']}, lifetime kills {lane.progress['totalKills']}")
    for failure in failures:
        print("FAILED", failure)
    return failures


if __name__ == "__main__":
    main()
