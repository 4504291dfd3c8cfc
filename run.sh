#!/usr/bin/env bash
# Builds Quibo and opens its window.
set -euo pipefail
cd "$(dirname "$0")"

source tools/debian-packages.sh
install_missing "${GAME_PACKAGES[@]}" || echo "Trying to start without them." >&2

# Publishing compiles to native code ahead, which halves the start. Where that compiler cannot be had, a plain build will do.
if dotnet publish src/Quibo.Desktop --output artifacts/game --verbosity quiet; then
  exec dotnet artifacts/game/Quibo.dll
fi
exec dotnet run --project src/Quibo.Desktop --configuration Release
