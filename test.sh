#!/usr/bin/env bash
# Builds everything, checks the content, soaks the game briefly, publishes it and runs every test.
set -euo pipefail
cd "$(dirname "$0")"
export DOTNET_NOLOGO=1 DOTNET_CLI_TELEMETRY_OPTOUT=1

# The window tests need a display of their own, a way to press keys on it, and software OpenGL.
if command -v dpkg >/dev/null; then
  missing=()
  for package in xvfb xdotool libgl1 libgl1-mesa-dri libglx-mesa0; do
    dpkg-query --show --showformat '${Status}' "$package" 2>/dev/null | grep -q 'ok installed' || missing+=("$package")
  done
  if ((${#missing[@]})); then
    as_root=$([ "$(id -u)" = 0 ] || echo sudo)
    $as_root apt-get update -qq
    $as_root env DEBIAN_FRONTEND=noninteractive apt-get install -y -qq "${missing[@]}"
  fi
fi

workbench() { dotnet run -c Release --no-build --project src/Vanguard.Tools -- "$@"; }

dotnet build -c Release
workbench check

# Short forms of the long runs in docs/workbench.md.
workbench soak --fights 100
workbench soak --story
workbench soak --menus --steps 5000
workbench kills --times 5

# The window tests also start the published build, from a folder with no source tree above it.
published=$(mktemp -d)
trap 'rm -rf "$published"' EXIT
dotnet publish src/Vanguard.Desktop -c Release --self-contained -o "$published/game" --artifacts-path "$published/build"

VANGUARD_PUBLISHED="$published/game" dotnet test -c Release --no-build
