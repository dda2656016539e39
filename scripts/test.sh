#!/usr/bin/env bash
# Sets up what is missing, then runs every test; window tests run under a virtual X server.
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/setup.sh --tests

results=$(mktemp -d)
status=0
xvfb-run -a -s "-screen 0 1280x1024x24" \
  dotnet test Noggle.sln -c Release --no-build -nologo \
    --logger "trx" --results-directory "$results" || status=$?

# One plain closing line for whoever reads the log.
passed=0; failed=0; skipped=0
for f in "$results"/*.trx; do
  [[ -f "$f" ]] || continue
  line=$(grep -o '<Counters [^>]*>' "$f" || true)
  p=$(sed -n 's/.* passed="\([0-9]*\)".*/\1/p' <<<"$line"); f1=$(sed -n 's/.* failed="\([0-9]*\)".*/\1/p' <<<"$line")
  n=$(sed -n 's/.* notExecuted="\([0-9]*\)".*/\1/p' <<<"$line")
  passed=$((passed + ${p:-0})); failed=$((failed + ${f1:-0})); skipped=$((skipped + ${n:-0}))
done
rm -rf "$results"
echo "$passed passed, $failed failed, $skipped skipped"
exit $status
