#!/usr/bin/env bash
# Builds everything, checks the content, and runs every test.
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
dotnet test -c Release --no-build
