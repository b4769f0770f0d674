#!/usr/bin/env python3
"""Times the start of the windowed game to its first frame: a fresh process, a fresh data folder, `--frames 1`
(so each time also holds closing the window and the quit's save). Run it in a display, e.g.

    xvfb-run -a -s "-screen 0 1280x720x24" python3 bench/cold-start.py [--runs 5] [LABEL=EXECUTABLE ...]

Each LABEL=EXECUTABLE is a packaged game (say package=dist/halvrek-0.5.0-linux-x64/halvrek), started with no .NET
on PATH; `dotnet run` of this checkout is always timed beside them, after one build so that it only checks that
nothing changed. Prints min / median / max seconds for each."""
import argparse
import os
import statistics
import subprocess
import sys
import tempfile
import time
from pathlib import Path

ROOT = Path(__file__).resolve().parent.parent


def timed(command, env):
    with tempfile.TemporaryDirectory() as data:
        started = time.perf_counter()
        subprocess.run(command + ["--frames", "1", "--data-dir", data], env=env, check=True,
                       stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
        return time.perf_counter() - started


def main():
    parser = argparse.ArgumentParser(description=__doc__, formatter_class=argparse.RawDescriptionHelpFormatter)
    parser.add_argument("--runs", type=int, default=5)
    parser.add_argument("games", nargs="*", metavar="LABEL=EXECUTABLE")
    args = parser.parse_args()
    if "DISPLAY" not in os.environ:
        sys.exit("cold-start: no DISPLAY; run it under xvfb-run")

    bare = {"PATH": "/usr/bin:/bin", "DISPLAY": os.environ["DISPLAY"], "HOME": tempfile.gettempdir()}
    if "XAUTHORITY" in os.environ:
        bare["XAUTHORITY"] = os.environ["XAUTHORITY"]
    cases = []
    for game in args.games:
        label, _, executable = game.partition("=")
        if not executable:
            sys.exit(f"cold-start: '{game}' is not LABEL=EXECUTABLE")
        cases.append((label, [str(Path(executable).resolve())], bare))
    subprocess.run(["dotnet", "build", str(ROOT / "src/Halvrek.Desktop"), "-v:q", "-nologo"], check=True,
                   stdout=subprocess.DEVNULL)
    cases.append(("dotnet run", ["dotnet", "run", "--no-launch-profile", "--project", str(ROOT / "src/Halvrek.Desktop"), "--"],
                  dict(os.environ)))

    print(f"{'start':<14}{'min':>8}{'median':>8}{'max':>8}   (seconds to the first frame, {args.runs} runs)")
    for label, command, env in cases:
        times = [timed(command, env) for _ in range(args.runs)]
        print(f"{label:<14}{min(times):>8.2f}{statistics.median(times):>8.2f}{max(times):>8.2f}")


if __name__ == "__main__":
    main()
