#!/usr/bin/env python3
"""Frames in the game's window under one Xvfb, from the window host's frame log (--frame-log FILE).

Each line of that log is one frame: the main thread's milliseconds (the loop's frame, its drawing and
the buffer swap, where software GL rasterises; the wait for the next frame left out, the host pacing
the frames itself while it logs) and the scissor changes, each of which flushes the draw batch. Three
runs, the same window size (540x960):

  title    the game's title screen (--screenshot --frames N): the baseline
  gallery  every widget of the runtime on one screen (--gallery --screenshot --frames N)
  match    a career match in a storm, played in the window host by bench/WindowMatch from its first
           choice on for N frames

The first frames of each run load pictures and glyph atlases; only the last N frames of a run count.
Prints p50, p99 and the worst frame, the scissor changes a frame, each run's p99 against the title's, and
the main thread's own CPU a frame (p50/p99; Linux), which leaves out its waits on the GL driver's threads.
Build in Release first:

    dotnet build -c Release src/Velmora.App && dotnet build -c Release bench/WindowMatch
    python3 bench/framelog.py [--frames N] [--rounds R] [--keep DIR]
"""
import argparse, os, shutil, statistics, subprocess, tempfile, time

ROOT = os.path.dirname(os.path.dirname(os.path.abspath(__file__)))
GAME = os.path.join(ROOT, "src/Velmora.App/bin/Release/net10.0/Velmora.App.dll")
MATCH = os.path.join(ROOT, "bench/WindowMatch/bin/Release/net10.0/WindowMatch.dll")
# Past the title's logos and the gallery's first pictures: the frames counted come after these.
SETTLE_FRAMES = 600


def read_log(path, last):
    with open(path) as f:
        rows = [line.split("\t") for line in f.read().splitlines()[1:] if line]
    rows = rows[-last:]
    if len(rows) < last:
        raise SystemExit(f"{path} holds {len(rows)} frames, fewer than the {last} asked for")
    # Frame milliseconds, scissor changes, the frame's parts (loop frame, drawing with its flush, swap) and
    # the main thread's own CPU milliseconds ("-" where the log could not read it).
    cpu = [float(r[6]) for r in rows if len(r) > 6 and r[6] != "-"]
    # Kilobytes the main thread allocated, and the frames that held a collection.
    allocated = [float(r[7]) for r in rows if len(r) > 8]
    collected = sum(1 for r in rows if len(r) > 8 and int(r[8]) > 0)
    return [float(r[1]) for r in rows], [int(r[2]) for r in rows], [[float(x) for x in r[3:6]] for r in rows], cpu, (allocated, collected)


def percentile(values, p):
    ordered = sorted(values)
    return ordered[min(len(ordered) - 1, max(0, int(round(p / 100 * len(ordered))) - 1))]


def run(command, env, name):
    result = subprocess.run(command, env=env, stdout=subprocess.PIPE, stderr=subprocess.STDOUT, text=True)
    if result.returncode != 0:
        tail = "\n".join(result.stdout.splitlines()[-15:])
        raise SystemExit(f"{name} failed with {result.returncode}:\n{tail}")
    return result.stdout


def main():
    parser = argparse.ArgumentParser(description=__doc__.split("\n")[0])
    parser.add_argument("--frames", type=int, default=1800, help="frames counted in each run (default 1800)")
    parser.add_argument("--rounds", type=int, default=1, help="runs of each, alternating; the medians are printed")
    parser.add_argument("--keep", help="a folder to keep the frame logs in")
    parser.add_argument("--display", default=":98", help="the Xvfb display to run under (default :98)")
    args = parser.parse_args()
    for path in (GAME, MATCH):
        if not os.path.exists(path):
            raise SystemExit(f"{path} is missing: build it in Release first")
    if shutil.which("Xvfb") is None:
        raise SystemExit("Xvfb is needed (apt-get install xvfb)")
    out = args.keep or tempfile.mkdtemp()
    os.makedirs(out, exist_ok=True)
    display = args.display
    xvfb = subprocess.Popen(["Xvfb", display, "-screen", "0", "1280x1024x24"], stdout=subprocess.DEVNULL, stderr=subprocess.DEVNULL)
    time.sleep(1.0)
    total = args.frames + SETTLE_FRAMES
    figures = {"title": [], "gallery": [], "match": []}
    try:
        for r in range(args.rounds):
            for name in figures:
                log = os.path.join(out, f"{name}-{r}.tsv")
                # Each run its own data folder: no save, setting or lock of one run meets the next.
                env = dict(os.environ, DISPLAY=display, XDG_DATA_HOME=tempfile.mkdtemp(dir=out), DOTNET_CLI_TELEMETRY_OPTOUT="1")
                picture = os.path.join(out, f"{name}-{r}.png")
                if name == "title":
                    run(["dotnet", GAME, "--frame-log", log, "--screenshot", picture, "--frames", str(total)], env, name)
                elif name == "gallery":
                    run(["dotnet", GAME, "--gallery", "--frame-log", log, "--screenshot", picture, "--frames", str(total)], env, name)
                else:
                    said = run(["dotnet", MATCH, log, str(args.frames)], env, name)
                    played = [line for line in said.splitlines() if line.startswith("played ")]
                    if played:
                        print(f"match round {r + 1}: {played[-1]}")
                figures[name].append(read_log(log, args.frames))
    finally:
        xvfb.terminate()

    def summary(name):
        runs = figures[name]
        return {
            "p50": statistics.median(statistics.median(ms) for ms, _, _, _, _ in runs),
            "p99": statistics.median(percentile(ms, 99) for ms, _, _, _, _ in runs),
            "max": statistics.median(max(ms) for ms, _, _, _, _ in runs),
            "flushes": statistics.median(statistics.median(sc) for _, sc, _, _, _ in runs),
            "flushes_max": max(max(sc) for _, sc, _, _, _ in runs),
            "parts50": [statistics.median(statistics.median(p[i] for p in parts) for _, _, parts, _, _ in runs) for i in range(3)],
            "parts99": [statistics.median(percentile([p[i] for p in parts], 99) for _, _, parts, _, _ in runs) for i in range(3)],
            "cpu50": statistics.median(statistics.median(cpu) for _, _, _, cpu, _ in runs) if all(runs[i][3] for i in range(len(runs))) else None,
            "cpu99": statistics.median(percentile(cpu, 99) for _, _, _, cpu, _ in runs) if all(runs[i][3] for i in range(len(runs))) else None,
            "alloc50": statistics.median(statistics.median(a) if a else 0 for *_, (a, _) in runs),
            "collected": statistics.median(c for *_, (_, c) in runs),
        }

    base = summary("title")
    print(f"{args.frames} frames a run, {args.rounds} round(s), 540x960 under Xvfb (software GL); medians over rounds")
    print(f"{'run':8} {'p50 ms':>8} {'p99 ms':>8} {'max ms':>8} {'flushes/frame':>14} {'p99 vs title':>13}   p50 / p99 of loop, draw, swap; main thread's CPU; KB allocated a frame (p50), frames with a collection")
    for name in figures:
        s = summary(name)
        parts = "  ".join(f"{a:.2f}/{b:.2f}" for a, b in zip(s["parts50"], s["parts99"]))
        cpu = f"{s['cpu50']:.2f}/{s['cpu99']:.2f} ({s['cpu99'] / base['cpu99']:.2f}x)" if s["cpu99"] and base["cpu99"] else "-"
        print(f"{name:8} {s['p50']:8.2f} {s['p99']:8.2f} {s['max']:8.2f} {s['flushes']:8.0f} (max {s['flushes_max']}) {s['p99'] / base['p99']:12.2f}x   {parts};  {cpu};  {s['alloc50']:.1f} KB, {s['collected']:.0f}")
    if args.keep:
        print(f"logs and pictures in {out}")


if __name__ == "__main__":
    main()
