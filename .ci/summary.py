#!/usr/bin/env python3
"""Adds up dotnet test's per-assembly lines into one closing line."""
import re, sys
passed = failed = skipped = 0
for line in open(sys.argv[1], encoding="utf-8", errors="replace"):
    m = re.search(r"Failed:\s*(\d+), Passed:\s*(\d+), Skipped:\s*(\d+)", line)
    if m:
        failed += int(m[1]); passed += int(m[2]); skipped += int(m[3])
print(f"{passed} passed, {failed} failed, {skipped} skipped")
sys.exit(1 if failed or passed == 0 else 0)
