#!/usr/bin/env bash
# Checks the formatting, builds, and runs every test on a virtual screen. Arguments go to "dotnet test".
set -euo pipefail
cd "$(dirname "$0")"
source tools/setup.sh

require_dotnet
install_missing "${game_packages[@]}" "${test_packages[@]}"

dotnet format --verify-no-changes
dotnet build --configuration Release

# Left to itself the virtual screen resets whenever its last window closes, and turns the next test away meanwhile.
on_screen() { xvfb-run --auto-servernum --server-args "-screen 0 1280x1200x24 -noreset" "$@"; }
playtest=(dotnet artifacts/bin/Sitework.Playtest/release/Sitework.Playtest.dll)

on_screen dotnet test --configuration Release --no-build "$@"
"${playtest[@]}" play
"${playtest[@]}" leave
"${playtest[@]}" monkey --seconds 20
"${playtest[@]}" campaign --levels 30
