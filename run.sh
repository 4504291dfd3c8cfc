#!/usr/bin/env bash
# Builds Quibo and opens its window.
set -euo pipefail
cd "$(dirname "$0")"

source tools/debian-packages.sh
install_missing "${GAME_PACKAGES[@]}" || echo "Trying to start without them." >&2

exec dotnet run --project src/Quibo.Desktop --configuration Release
