#!/usr/bin/env bash
# Installs what the game needs on Debian, then restores and builds it.
# Usage: scripts/setup.sh [--tests]   (--tests adds what the window tests need)
set -euo pipefail
cd "$(dirname "$0")/.."

packages=(fonts-noto-color-emoji fonts-comfortaa fonts-dejavu-core fontconfig libgl1 libasound2 xdg-utils)
if [[ "${1:-}" == "--tests" ]]; then
  packages+=(xvfb xauth xdotool x11-utils)
fi

missing=()
for p in "${packages[@]}"; do
  dpkg-query -W -f='${Status}' "$p" 2>/dev/null | grep -q "install ok installed" || missing+=("$p")
done

if ((${#missing[@]})); then
  echo "Installing: ${missing[*]}"
  sudo=""
  [[ $(id -u) -ne 0 ]] && sudo="sudo"
  $sudo apt-get update -qq
  DEBIAN_FRONTEND=noninteractive $sudo apt-get install -y -qq --no-install-recommends "${missing[@]}"
fi

dotnet build Noggle.sln -c Release -nologo -v quiet -clp:ErrorsOnly
