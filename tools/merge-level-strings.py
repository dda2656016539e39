#!/usr/bin/env python3
"""Merges per-level text fragments into the five string tables.

A level's texts are written first as src/Noggle.Game/data/fragments/<id>.json:
    {"en": {"question_7": "...", "hint_7": "...", "endText_7": "..."}, "tr": {...}, ...}
This script adds (or replaces) those keys in strings_<lang>.json, keeps the fixed keys first and
the level keys grouped by level id, and removes the merged fragments.
"""
import json, pathlib, re, sys

data = pathlib.Path(__file__).resolve().parent.parent / "src/Noggle.Game/data"
langs = ["en", "tr", "es", "pt", "de"]
fragments = sorted((data / "fragments").glob("*.json"))
if not fragments:
    sys.exit("no fragments to merge")

tables = {l: json.loads((data / f"strings_{l}.json").read_text(encoding="utf-8")) for l in langs}
for f in fragments:
    frag = json.loads(f.read_text(encoding="utf-8"))
    missing = [l for l in langs if l not in frag]
    keys = {l: set(frag.get(l, {})) for l in langs}
    if missing or any(keys[l] != keys["en"] for l in langs):
        sys.exit(f"{f.name}: every language needs the same keys (missing: {missing})")
    for l in langs:
        tables[l].update(frag[l])

level_key = re.compile(r"^(.*_)(\d+)$")
def order(item):
    key = item[0]
    m = level_key.match(key)
    if m and not key.startswith(("language_", "settings_")):
        return (1, int(m.group(2)), key)
    return (0, 0, "")

for l in langs:
    fixed = [kv for kv in tables[l].items() if order(kv)[0] == 0]
    levels = sorted((kv for kv in tables[l].items() if order(kv)[0] == 1), key=order)
    text = json.dumps(dict(fixed + levels), ensure_ascii=False, indent=2) + "\n"
    (data / f"strings_{l}.json").write_text(text, encoding="utf-8")

for f in fragments:
    f.unlink()
print(f"merged {len(fragments)} fragment(s)")
