#!/usr/bin/env python3
"""Fails unless each PNG named (or each PNG in a folder named) exists, decodes, and holds more than one colour."""
import os, struct, sys, zlib

def pixels(path):
    data = open(path, "rb").read()
    if data[:8] != b"\x89PNG\r\n\x1a\n":
        raise SystemExit(f"{path}: not a PNG")
    pos, idat, width, height, bpp = 8, b"", 0, 0, 0
    while pos < len(data):
        length, kind = struct.unpack(">I4s", data[pos:pos + 8])
        body = data[pos + 8:pos + 8 + length]
        if kind == b"IHDR":
            width, height, depth, colour = struct.unpack(">IIBB", body[:10])
            bpp = {2: 3, 6: 4, 0: 1, 4: 2}[colour] * depth // 8
        elif kind == b"IDAT":
            idat += body
        pos += 12 + length
    raw, stride, prev, rows = zlib.decompress(idat), width * bpp, bytearray(width * bpp), []
    for y in range(height):
        f, line = raw[y * (stride + 1)], bytearray(raw[y * (stride + 1) + 1:(y + 1) * (stride + 1)])
        for i in range(stride):
            a = line[i - bpp] if i >= bpp else 0
            b, c = prev[i], prev[i - bpp] if i >= bpp else 0
            if f == 1: line[i] = (line[i] + a) & 255
            elif f == 2: line[i] = (line[i] + b) & 255
            elif f == 3: line[i] = (line[i] + (a + b) // 2) & 255
            elif f == 4:
                p = a + b - c; pa, pb, pc = abs(p - a), abs(p - b), abs(p - c)
                line[i] = (line[i] + (a if pa <= pb and pa <= pc else b if pb <= pc else c)) & 255
        rows.append(bytes(line)); prev = line
    return width, height, bpp, rows

def check(path):
    try:
        w, h, bpp, rows = pixels(path)
    except FileNotFoundError:
        raise SystemExit(f"{path}: no screenshot was written")
    colours = {row[i:i + bpp] for row in rows[::4] for i in range(0, len(row), bpp * 4)}
    print(f"screenshot {path}: {w}x{h}, {len(colours)} colours sampled")
    if len(colours) < 2:
        raise SystemExit(f"{path}: the window drew one colour only")

for arg in sys.argv[1:]:
    if os.path.isdir(arg):
        names = sorted(n for n in os.listdir(arg) if n.endswith(".png"))
        if not names:
            raise SystemExit(f"{arg}: the tour wrote no picture")
        for name in names:
            check(os.path.join(arg, name))
    else:
        check(arg)
