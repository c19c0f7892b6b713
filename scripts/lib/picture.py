#!/usr/bin/env python3
"""Reads window pictures written by xwd, for the window check.

picture.py stats FILE             -> "WIDTH HEIGHT COLOURS BLACK", BLACK the share of black pixels in percent
picture.py differs A B X Y R      -> exit 0 when the square of radius R round (X, Y) changed visibly
"""
import struct
import sys


def load(path):
    with open(path, "rb") as f:
        data = f.read()
    fields = struct.unpack(">25I", data[:100])
    header_size, width, height = fields[0], fields[4], fields[5]
    byte_order, bits_per_pixel, bytes_per_line, ncolors = fields[7], fields[11], fields[12], fields[19]
    if bits_per_pixel != 32:
        sys.exit(f"expected 32 bits a pixel, found {bits_per_pixel}")
    start = header_size + ncolors * 12
    order = "<" if byte_order == 0 else ">"
    rows = []
    for y in range(height):
        line = data[start + y * bytes_per_line: start + y * bytes_per_line + width * 4]
        rows.append(struct.unpack(f"{order}{width}I", line))
    return width, height, rows


def rgb(pixel):
    return (pixel >> 16) & 255, (pixel >> 8) & 255, pixel & 255


def main():
    if sys.argv[1] == "stats":
        width, height, rows = load(sys.argv[2])
        sample = [pixel & 0xFFFFFF for row in rows[::4] for pixel in row[::4]]
        print(width, height, len(set(sample)), sample.count(0) * 100 // max(len(sample), 1))
    elif sys.argv[1] == "differs":
        _, _, before = load(sys.argv[2])
        _, _, after = load(sys.argv[3])
        x, y, r = (int(float(v)) for v in sys.argv[4:7])
        changed = total = 0
        for row in range(max(y - r, 0), min(y + r, len(before))):
            for column in range(max(x - r, 0), min(x + r, len(before[0]))):
                total += 1
                a, b = rgb(before[row][column]), rgb(after[row][column])
                if sum(abs(p - q) for p, q in zip(a, b)) > 24:
                    changed += 1
        print(f"{changed} of {total} pixels changed")
        sys.exit(0 if total and changed * 50 >= total else 1)


main()
