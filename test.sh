#!/usr/bin/env bash
# Builds everything with warnings as errors, checks the formatting and runs the tests.
# Arguments go to `dotnet test`, as in: ./test.sh --filter Tutorial
set -euo pipefail
cd "$(dirname "$0")"

source tools/debian-packages.sh
install_missing "${GAME_PACKAGES[@]}" "${TEST_PACKAGES[@]}"

dotnet build --configuration Release
dotnet format --no-restore --verify-no-changes
dotnet test --configuration Release --no-build "$@"
