#!/usr/bin/env bash
# Sets up what is missing, then starts the game. Extra arguments go to the game (try --help).
set -euo pipefail
cd "$(dirname "$0")/.."
scripts/setup.sh
exec dotnet src/Noggle.Desktop/bin/Release/net10.0/noggle.dll "$@"
