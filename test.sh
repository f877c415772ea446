#!/usr/bin/env bash
# Every check there is: formatting, the build, the tests, and the real window.
source "$(dirname "$0")/scripts/common.sh"
cd "$root"

step() { printf '\n== %s\n' "$1"; }

need_game
need fonts-play xdotool imagemagick

step "Formatting"
dotnet tool restore >/dev/null
dotnet csharpier check src tests tools

step "Build"
build Vantage.slnx
export VANTAGE_NO_BUILD=1

step "Tests"
dotnet test Vantage.slnx --no-build

step "Random play"
./lab.sh soak --minutes 10

step "Kills during purchases"
./lab.sh kill --times 10

step "The real window"
on_virtual_screen scripts/check-window.sh

step "All checks passed"
