#!/usr/bin/env python3
"""Prints the dependency edges between Halvrek.Game's folders, read from `using` lines.

A folder is modes/<mode>, ui/<part> or scenes/<part>, else the top folder. A namespace belongs to the folder where
most of the files that declare it live. `--forbidden` prints only the edges the layering rules out (from core/ or
match/ into a mode room, or between rooms) and exits 1 when there is one.
"""
import collections, re, sys
from pathlib import Path

root = Path(__file__).resolve().parent.parent / "src" / "Halvrek.Game"

def folder_of(path):
    parts = path.relative_to(root).parts[:-1]
    if not parts:
        return "."
    if parts[0] in ("modes", "ui", "scenes") and len(parts) > 1:
        return f"{parts[0]}/{parts[1]}"
    return parts[0]

files = [p for p in root.rglob("*.cs") if "obj" not in p.parts and "bin" not in p.parts]
declared = collections.defaultdict(collections.Counter)
texts = {}
for path in files:
    text = path.read_text(encoding="utf-8")
    texts[path] = text
    match = re.search(r"^namespace\s+([\w.]+)", text, re.M)
    if match:
        declared[match.group(1)][folder_of(path)] += 1
home = {ns: counts.most_common(1)[0][0] for ns, counts in declared.items()}

edges = collections.Counter()
for path, text in texts.items():
    source = folder_of(path)
    for used in re.findall(r"^using\s+(?:static\s+)?(?:\w+\s*=\s*)?([\w.]+)\s*;", text, re.M):
        while used and used not in home:
            used = used.rpartition(".")[0]
        target = home.get(used)
        if target and target != source:
            edges[(source, target)] += 1

def forbidden(source, target):
    room = target.startswith("modes/")
    return room and (source in ("core", "match") or source.startswith("modes/"))

shown = [(e, n) for e, n in sorted(edges.items()) if "--forbidden" not in sys.argv or forbidden(*e)]
for (source, target), count in shown:
    print(f"{source} -> {target}  ({count} file{'s' if count > 1 else ''}){'  FORBIDDEN' if forbidden(source, target) else ''}")
print(f"{len(shown)} edges")
sys.exit(1 if "--forbidden" in sys.argv and shown else 0)
