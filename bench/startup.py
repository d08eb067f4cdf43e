#!/usr/bin/env python3
"""Start-up of the game's window against a bare Raylib-cs window, whole processes under one Xvfb.

Runs the bare window (bench/BareWindow) and the game's first title frame (--screenshot --frames 1)
in pairs, alternating, and prints the medians of wall time and peak memory with their ratios. Build
both in Release first:

    dotnet build -c Release bench/BareWindow && dotnet build -c Release src/Velmora.App
    python3 bench/startup.py [PAIRS]

With --game DIR the game is the one in DIR, for instance a ReadyToRun publish:

    rm -rf src/*/obj/Release/net10.0/linux-x64
    dotnet publish src/Velmora.App -c Release -r linux-x64 --self-contained false -o /tmp/velmora-r2r
    python3 bench/startup.py 15 --game /tmp/velmora-r2r

Publish from a clean intermediate folder, as above: once, a publish over an earlier one, after a
library's code had changed, gave a build that aborted at start; from a clean folder it ran.
"""
import os, shutil, statistics, subprocess, sys, tempfile, time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
BARE = os.path.join(ROOT, "bench/BareWindow/bin/Release/net10.0/BareWindow.dll")
GAME = os.path.join(ROOT, "src/Velmora.App/bin/Release/net10.0/Velmora.App.dll")


def run(command, env):
    start = time.perf_counter()
    process = subprocess.Popen(command, env=env, stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    _, status, usage = os.wait4(process.pid, 0)
    elapsed = time.perf_counter() - start
    if os.waitstatus_to_exitcode(status) != 0:
        raise SystemExit(f"{' '.join(command)} failed with {os.waitstatus_to_exitcode(status)}")
    return elapsed, usage.ru_maxrss / 1024.0  # seconds, MiB


def main():
    args = sys.argv[1:]
    game = GAME
    if "--game" in args:
        at = args.index("--game")
        game = os.path.join(args[at + 1], "Velmora.App.dll")
        del args[at:at + 2]
    pairs = int(args[0]) if args else 15
    for path in (BARE, game):
        if not os.path.exists(path):
            raise SystemExit(f"{path} is missing: build it in Release first")
    if shutil.which("Xvfb") is None:
        raise SystemExit("Xvfb is needed (apt-get install xvfb)")
    display = ":97"
    xvfb = subprocess.Popen(["Xvfb", display, "-screen", "0", "1280x1024x24"], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    time.sleep(1.0)
    try:
        out = tempfile.mkdtemp()
        env = dict(os.environ, DISPLAY=display, XDG_DATA_HOME=out, DOTNET_CLI_TELEMETRY_OPTOUT="1")
        bare, played = [], []
        run(["dotnet", BARE, os.path.join(out, "warm.png")], env)  # the disk cache, not the figure
        for i in range(pairs):
            bare.append(run(["dotnet", BARE, os.path.join(out, "bare.png")], env))
            played.append(run(["dotnet", game, "--screenshot", os.path.join(out, "game.png"), "--frames", "1"], env))
    finally:
        xvfb.terminate()
    b_time = statistics.median(t for t, _ in bare)
    g_time = statistics.median(t for t, _ in played)
    b_mem = statistics.median(m for _, m in bare)
    g_mem = statistics.median(m for _, m in played)
    print(f"bare window:      {b_time:.3f} s, peak {b_mem:.1f} MiB (median of {pairs})")
    print(f"game first frame: {g_time:.3f} s, peak {g_mem:.1f} MiB")
    print(f"ratio {g_time / b_time:.2f}x, memory +{g_mem - b_mem:.1f} MiB")


if __name__ == "__main__":
    main()
